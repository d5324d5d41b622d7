/*
 * Runs a single tutorial step by subscribing to the inputs it waits for and striking each reason
 * off a set of flags until none is left. Run sets everything up, the handlers report to Complete,
 * and Complete ends the step's lifetime and then calls back. What is shown on the board also ends
 * with the level, through an intersection of both lifetimes. An instance serves one run, since its
 * flags are used up.
 */
namespace Starwhisker.Play;

/// <summary>One step while it runs: it shows its message and its lit tiles, and listens for what it waits for.</summary>
internal sealed class TutorialStep(StepDescription step, int index, PlayerContext context, TutorialComponent overlay)
{
    /// <summary>
    /// The reasons still outstanding, as bit flags.
    /// </summary>
    private StepCompleteReason _required = step.CompleteReason;
    private Lifetime.Definition _definition = null!;
    private Action _onComplete = null!;
    private UITutWindowData? _message;

    private Lifetime Lifetime => _definition.Lifetime;

    /// <param name="definition">Is ended by the step when all that it waits for has happened.</param>
    /// <param name="onComplete">Is called after that; not for a step that is cut short.</param>
    public void Run(Lifetime.Definition definition, Action onComplete)
    {
        // Only a window can report WindowClosed, so a step that waits for it without one would
        // never end.
        Assert2.IsTrue(step.UseWindow || !step.WaitsFor(StepCompleteReason.WindowClosed));
        (_definition, _onComplete) = (definition, onComplete);

        // Ends with the level or the step, whichever comes first, so the pointing and the touch
        // limit are undone in either case.
        var onBoard = Lifetime.Intersection(context.Lifetime, Lifetime).Lifetime;
        onBoard.AddBracket(StartPointing, StopPointing);
        onBoard.AddBracket(RestrictTouches, () => context.Input.AvailablePoints = null);
        if (step.UseWindow)
            OpenMessage();

        if (step.WaitsFor(StepCompleteReason.Drag))
            context.Input.SubscribeOnDrag(Lifetime, OnSwap);

        // A player who takes up the spell that a message points at has understood it, and need not press its button too.
        if (step.WaitsFor(StepCompleteReason.SelectSpell) || step.UseButton)
            context.View.SubscribeOnSpellSelected(Lifetime, OnSpellSelected);

        if (step.WaitsFor(StepCompleteReason.UseSpell))
            context.SpellInput.SubscribeOnUse(Lifetime, OnSpellUsed);

        // This action runs when the step ends too; Complete then returns at its IsTerminated test.
        if (step.WaitsFor(StepCompleteReason.LevelFinish))
            onBoard.AddAction(() => Complete(StepCompleteReason.LevelFinish));
    }

    private void StartPointing()
    {
        overlay.Transform.SetParent(context.Component.Canvas.Transform);
        overlay.Focus = new(step, context);

        var arrow = step.ArrowPositions;
        overlay.Arrow.MoveTo(arrow.ArrowX, arrow.ArrowY, arrow.Rotation, arrow.MoveImmediately);
        overlay.UseArrow(step.UseArrow);
        if (!step.TurnOffBackground)
            overlay.TurnOnBackground();

        // A point without a tile gets no mask.
        foreach (var mask in step.Positions.Points)
            context.View.Tiles[mask.Point]?.Background.ShowMask(mask.rotation, mask.material);
    }

    /// <summary>
    /// Can run twice for one step, from a handler and again when the bracket closes, so it must
    /// stay repeatable.
    /// </summary>
    private void StopPointing()
    {
        overlay.Focus = null;
        overlay.UseArrow(false);
        overlay.TurnOffBackground();
        foreach (var tile in context.View.Tiles.Tiles)
            tile.Background.HideMask();
    }

    private void RestrictTouches() =>
        context.Input.AvailablePoints = step.Positions.HasPoints ? step.Positions.GetPoints() : null;

    private void OpenMessage()
    {
        _message = new()
        {
            Text = Localization.Translate(step.TextDescription),
            IsVertical = context.Injector.Require<LevelController>().GetVertical(),
            Step = index,
            UseButtonClose = step.UseButton,
            KeepClear = overlay.KeepClear,
        };
        var window = context.Injector.Require<IUIWindowController>().Open<UITutWindow>(_message);
        Lifetime.AddAction(window.Close);
        // However the window closes, it counts as WindowClosed.
        window.Lifetime.AddAction(() => Complete(StepCompleteReason.WindowClosed));
    }

    /// <summary>
    /// The wait for the queue is set up before Drag is reported, because that report may end the
    /// step. The touch limit stays until the step ends, even while effects still play.
    /// </summary>
    private void OnSwap()
    {
        if (context.Player.QueueIsEmpty)
            Complete(StepCompleteReason.EffectsComplete);
        else
            context.Player.SubscribeOnQueueEmpty(Lifetime, () => Complete(StepCompleteReason.EffectsComplete));

        StopPointing();
        _message?.NeedClose.Fire();
        Complete(StepCompleteReason.Drag);
    }

    /// <summary>
    /// The pointing stays on, so a step that also waits for UseSpell still shows its tiles.
    /// </summary>
    private void OnSpellSelected()
    {
        _message?.NeedClose.Fire();
        Complete(StepCompleteReason.SelectSpell);
    }

    private void OnSpellUsed()
    {
        StopPointing();
        _message?.NeedClose.Fire();
        Complete(StepCompleteReason.UseSpell);
    }

    /// <summary>
    /// With Drag and EffectsComplete required, the first report leaves one flag and returns; the
    /// second leaves 0 and ends the step.
    /// </summary>
    private void Complete(StepCompleteReason reason)
    {
        _required &= ~reason;
        if (_required != 0 || _definition.IsTerminated)
            return;

        // Ending comes first, so this step's pointing and touch limit are gone before the callback
        // queues the next one.
        _definition.Terminate();
        _onComplete();
    }
}
