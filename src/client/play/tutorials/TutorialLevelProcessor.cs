namespace Starwhisker.Play;

/// <summary>Waits for a level and, if the script has a tutorial for it, walks the steps.</summary>
internal sealed class TutorialLevelProcessor(TutorialEngine engine, PlayerTutorial script) : TutorialProcessor
{
    private const string LifetimeName = "Game.Controllers.Tutorials.TutorialLevelProcessor";

    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly IActionQueue _actions = null!;

    private Lifetime.Definition? _processorLifetime;

    /// <summary>The attempt that has had its tutorial, and is still loaded when the processor starts again.</summary>
    private LevelProxy? _taught;

    public override void Start(int tutorialNumber)
    {
        var started = _processorLifetime = EngineLifetime.DefineNested(LifetimeName);
        _levels.ExecuteOnReady(started.Lifetime, level => Attach(started, level));
    }

    public override void Stop() => _processorLifetime?.Terminate();

    private void Attach(Lifetime.Definition started, LevelProxy level)
    {
        var lifetime = Lifetime.Intersection(started.Lifetime, level.Lifetime).Lifetime;
        lifetime.AddAction(() =>
        {
            (IsActive, Description, Step) = (false, null, null);

            // Only the level's end asks for another start: were a stop to ask too, the two would chase each other for ever.
            if (!level.Lifetime.IsTerminated)
                return;

            _taught = null;
            started.Terminate();
            engine.Start();
        });

        Description = level == _taught ? null : script.TryGetValue(level.LocationId.Id, level.Level);
        if (Description is null)
            return;

        if (Overlay() is not { } overlay)
            return;

        lifetime.AddAction(overlay.Destroy);
        IsActive = true;

        var lesson = new Lesson(lifetime.DefineNested(), Description, level, overlay);
        level.SubscribeOnFinish(lesson.Lifetime, _ => Finish(lesson, completed: false));
        EnqueueStep(lesson, 0);
    }

    // Without its overlay a lesson would hold the board for ever, so a broken one ends the game as a broken screen does.
    private TutorialComponent? Overlay()
    {
        try
        {
            return Assets.Require<SceneObject>(_paths.GetTutorialWindowPath()).Clone().Require<TutorialComponent>();
        }
        catch (ContentException exception)
        {
            Runtime.Current.Fail(exception.Message);
            return null;
        }
    }

    private void EnqueueStep(Lesson lesson, int index) =>
        lesson.Lifetime.AddAction(_actions.Enqueue(() => ExecuteStep(lesson, index)).Dispose);

    private void ExecuteStep(Lesson lesson, int index)
    {
        var description = lesson.Description;
        if (description.StepDescriptions.ElementAtOrDefault(index) is not { } step)
        {
            Finish(lesson, completed: true);
            return;
        }

        Log.Info($"type:{description.Type}, locId:{description.LocationId}, level:{description.Level}, "
            + $"txt:{step.TextDescription}, {step.ArrowPositions}");
        var running = lesson.Lifetime.DefineNested();
        lesson.Level.GetContext(running.Lifetime, context =>
        {
            // With every other tile refusing touches, a swap that cannot be made would leave the player nothing to do.
            if (step.WaitsFor(StepCompleteReason.Drag) && step.Positions.Swap is { } swap && !context.Player.CanSwap(swap))
            {
                Finish(lesson, completed: false);
                return;
            }

            Step = step;
            IsActive &= !step.SetTutorialNotActive;
            new TutorialStep(step, index, context, lesson.Overlay).Run(running, onComplete: () => NextStep(lesson, index));
        });
    }

    private void NextStep(Lesson lesson, int completed)
    {
        if (!lesson.Lifetime.IsTerminated)
            EnqueueStep(lesson, completed + 1);
    }

    // A level that ends during its tutorial ends the lesson too, but only a lesson followed to its last step counts.
    private void Finish(Lesson lesson, bool completed)
    {
        _taught = lesson.Level;
        lesson.Definition.Terminate();
        engine.Next(completed ? lesson.Description : null);
    }

    /// <summary>One tutorial on one attempt at its level.</summary>
    private sealed record Lesson(
        Lifetime.Definition Definition, PlayerTutorialDescription Description, LevelProxy Level, TutorialComponent Overlay)
    {
        public Lifetime Lifetime => Definition.Lifetime;
    }
}
