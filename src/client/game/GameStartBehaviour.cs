namespace Starwhisker.Game;

/// <summary>The component that starts the game, passes the frame on to it, and ends it when it is destroyed.</summary>
public sealed class GameStartBehaviour : Component, IRoutineProvider
{
    private Lifetime.Definition _definition = null!;
    private Signal _update = null!;
    private Signal _lateUpdate = null!;
    private Signal _fixedUpdate = null!;
    private Signal _quit = null!;
    private Signal<bool> _focus = null!;
    private Signal<bool> _pause = null!;

    [Authored] public int TargetFrameRate { get; set; } = 60;

    public GameContext GameContext { get; private set; } = null!;

    public ISignalSubsribe UpdateSignal => _update;

    public ISignalSubsribe LateUpdateSignal => _lateUpdate;

    public ISignalSubsribe FixedUpdateSignal => _fixedUpdate;

    public ISignalSubsribe QuitSignal => _quit;

    public ISignalSubsribe<bool> FocusSignal => _focus;

    public ISignalSubsribe<bool> PauseSignal => _pause;

    /// <summary>Ends the game and builds it again.</summary>
    public void Restart()
    {
        _definition.Terminate();
        OnCreate();
    }

    protected override void OnCreate()
    {
        _definition = Lifetime.Eternal.DefineNested();
        var lifetime = _definition.Lifetime;
        (_update, _lateUpdate, _fixedUpdate, _quit) = (new(lifetime), new(lifetime), new(lifetime), new(lifetime));
        (_focus, _pause) = (new(lifetime), new(lifetime));
        Runtime.Current.TargetFrameRate = TargetFrameRate;

        try
        {
            GameContext = new(lifetime, this);
        }
        catch (ContentException exception)
        {
            Runtime.Current.Fail(exception.Message);
        }
    }

    protected override void OnUpdate() => _update.Fire();

    protected override void OnLateUpdate() => _lateUpdate.Fire();

    protected override void OnFixedStep() => _fixedUpdate.Fire();

    protected override void OnFocus(bool focused) => _focus.Fire(focused);

    protected override void OnPause(bool paused) => _pause.Fire(paused);

    protected override void OnQuit()
    {
        _quit.Fire();

        // Now, while the scene is whole: levels and windows put their objects away as they end.
        _definition.Terminate();
    }

    protected override void OnDestroy() => _definition.Terminate();
}
