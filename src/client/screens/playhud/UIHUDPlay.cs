/*
 * Connects a running level to its view. OnOpen waits for the level; Attach then stores it, draws
 * its present figures and subscribes to its changes, its finish and the clicks. Goals take two
 * steps: UpdateRequirements stores the source, and SetNewRequirments draws from it when the goals
 * arrive, when the player's queue empties and at the finish. Clicks open windows through Offer,
 * one at a time, while OnFinish opens the result directly.
 */
namespace Starwhisker.Screens;

/// <summary>The interface of a level in play: it shows the level's figures, and opens the window that ends it.</summary>
public sealed partial class UIHUDPlay : UIHUD<UIHUDPlayComponent>
{
    /// <summary>In the wide layout, spare moves leave from just above their counter.</summary>
    private static readonly Vector2 StepCounterOffset = new(0, 0.5f);

    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly GameDebugController _debugController = null!;
    [Inject] private readonly TutorialController _tutorial = null!;

    private readonly List<PlayerRequirementItem> _goals = [];

    /// <summary>
    /// Set first in Attach, before any handler is subscribed; code that uses it must not run until
    /// the level is ready.
    /// </summary>
    private LevelProxy _level = null!;
    /// <summary>
    /// The window last opened by Offer; the result windows are not kept here.
    /// </summary>
    private UIWindowReference? _window;
    /// <summary>
    /// Null until the goals arrive, and SetNewRequirments does nothing until then.
    /// UpdateRequirements assigns _preset along with it, so this one check covers both.
    /// </summary>
    private IRequirementProvider? _requirements;
    private LevelRequirementPreset _preset = null!;

    public bool GetFinishState() => Component.IsFinished;

    /// <summary>Where a spare move flies from; once the goals are met, each call takes one off the counter.</summary>
    public Vector2 GetStepCounterPosition()
    {
        // Asking for the position has a side effect: with the goals met and 5 moves left, the call
        // leaves 4, and at 0 the counter stays. Call it once for each flying move, not just to
        // look.
        if (Component is { IsFinished: true, StepsValue: > 0 })
            Component.StepsValue--;

        return Component.IsVertical
            ? Component.StepCounterV.Transform.Position
            : Component.StepCounterH.Transform.Position + StepCounterOffset;
    }

    /// <inheritdoc cref="UIHUDPlayComponent.GetPositionByItemId"/>
    public bool GetPositionByItemId(int itemId, int level, LevelRequirementType type, out Vector2 position) =>
        Component.GetPositionByItemId(itemId, level, type, out position);

    /// <summary>Takes the goals, but draws nothing: a count changes when what it counts has flown to its tile.</summary>
    public void UpdateRequirements(IRequirementProvider requirements, LevelRequirementPreset preset) =>
        (_requirements, _preset) = (requirements, preset);

    /// <summary>Redraws the goal tiles.</summary>
    public void SetNewRequirments()
    {
        if (_requirements is null)
            return;

        // The list is reused, so the last goals are removed before the provider fills it again.
        // The component reads it during the call and keeps no reference to it.
        _goals.Clear();
        _requirements.GetRequirementItems(_goals);
        Component.UpdateRequirements(
            _userController.Match3Setting.SpellCombinations, _userController.SpellCombinations, _goals, _preset);
    }

    /// <summary>Does nothing: the board's events go to the effects HUD, which calls this one.</summary>
    public void InitializeEvents(PlayerEventDispatcher dispatcher, Lifetime lifetime, LevelProxy proxy) { }

    protected override void OnOpen()
    {
        Component.IsDebug = _gameContext.IsDebug;
        _levelController.ExecuteOnReady(Lifetime, Attach);
    }

    private void Attach(LevelProxy level)
    {
        _level = level;
        // Location id 1 becomes 0 for the view.
        Component.LocationId = level.LocationId.Id - 1;
        var number = _userController.GetUserFriendlyLevelIndex(level.GetLevel());
        Component.CurrLevel = string.Format(LocalizedTerms.LevelCount, number);
        level.SubscribeOnFinish(Lifetime, OnFinish);
        // Nested because the tiles need both: the goals are requested once the preset is there,
        // and ShowGoals receives the pair.
        level.GetRequirementPreset(Lifetime, preset => level.GetRequirementsOnReady(Lifetime, goals => ShowGoals(goals, preset)));
        level.GetContext(Lifetime, OnLevelReady);
        AttachSpells();

        Follow(level.Swaps, swaps => Component.StepsValue = swaps);
        Follow(level.Stars, stars => Component.StarsValue = stars);
        Follow(level.Score, score => Component.ScoreValue = score);
        // Comes after AttachSpells, since Follow shows the mana at once and ShowMana weighs it
        // against the offered spell, which is set there.
        Follow(level.Energy, ShowMana);

        Component.SubscribeOnOrientationChange(Lifetime, () => _levelController.IsVertical = Component.IsVertical);
        Component.SubscribeOnExit(Lifetime, () => Offer<UIPauseWindow>());
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    private void OnLevelReady(PlayerContext context)
    {
        _context = context;
        Component.Cat.Init(context.Mascot);

        // Not everything that counts for a goal flies to it.
        context.Player.SubscribeOnQueueEmpty(Lifetime, SetNewRequirments);
    }

    /// <summary>
    /// Draws the present value before subscribing, so that the view need not wait for a first
    /// change.
    /// </summary>
    private void Follow(ValueSubscriber<int> value, Action<int> show)
    {
        show(value.Current);
        value.SubscribeOnChange(Lifetime, _ => show(value.Current));
    }

    private void ShowGoals(IRequirementProvider goals, LevelRequirementPreset preset)
    {
        UpdateRequirements(goals, preset);
        SetNewRequirments();

        // The stars are fetched into a list of their own and set here once, apart from the goal
        // tiles that are redrawn during play.
        List<PlayerRequirementItem> stars = [];
        goals.GetRequirementStars(stars);
        Component.SetStarGoals(stars);
    }

    private void OnClick(UIHUDPlayComponent.PlayHudClickInfo click)
    {
        switch (click.Type)
        {
            case UIHUDPlayClickInfo.SpellBook:
                Offer<UISpellBookWindow>(new UISpellBookWindowData { SpellCombinationProxy = _spellCombinationProxy });
                break;
            case UIHUDPlayClickInfo.Energy:
                Offer<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Mana, PrevTab = UIStoreWindowTab.None });
                break;
            // Outside debug mode the guard fails and no case matches, so the click is ignored even
            // if the view fires it.
            case UIHUDPlayClickInfo.Debug when _gameContext.IsDebug:
                Offer<UIPlayDebugWindow>();
                break;
            case UIHUDPlayClickInfo.AvailableSpell:
                ToggleOfferedSpell();
                break;
            case UIHUDPlayClickInfo.UserSpell:
                _level.SpellProxy.ToggleSelectSpell(PlayerSelectSpellType.UseSpell, click.Data);
                break;
            case UIHUDPlayClickInfo.AddSpell:
                OfferToBuy(click.Data!);
                break;
        }
    }

    /// <summary>
    /// Opens when there is no earlier window or its lifetime has ended; otherwise the request is
    /// dropped, not queued.
    /// </summary>
    private void Offer<T>(UIWindowData? data = null) where T : UIWindow
    {
        // A window shields the HUD only once it has loaded, and a double click may be quicker.
        if (_window is not { Lifetime.IsTerminated: false })
            _window = _windowController.OpenFor<T>(_level, data);
    }

    private void OnFinish(PlayerFinishData finish)
    {
        // Redrawn before the result opens, so that IsFinished reflects the final goals and
        // GetStepCounterPosition can start to count the spare moves down.
        SetNewRequirments();
        var data = new UIFinishWindowData(finish.Reason)
        {
            Level = _level.GetLevel(),
            Stars = _level.Stars.Current,
            Score = _level.Score.Current,
        };

        // Bypasses Offer, so that an open store or pause window does not hold the result back. A
        // reason not listed here opens no window.
        switch (finish.Reason)
        {
            case EngineFinishReason.RequirementComplete:
                _windowController.OpenFor<UISuccessFinishWindow>(_level, data);
                break;
            case EngineFinishReason.SwapsEnded:
                _windowController.OpenFor<UINoTurnsLeftFinishWindow>(_level, data);
                break;
            case EngineFinishReason.MaxTick:
                _windowController.OpenFor<UIFailureFinishWindow>(_level, data);
                break;
        }
    }
}
