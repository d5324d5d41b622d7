/*
 * Builds the level's own injector on top of the caller's, binds the shared objects into it and
 * starts the controllers through ControllerInitializer. The order in the constructor matters:
 * values are bound first, the configuration steps add theirs, and the controllers that ask for
 * them come last. After that, the class mainly forwards calls to the engine driver and the view. A
 * flag keeps Finish from reporting twice, and giving more swaps lowers it again.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>One level being played: it starts the level's services, and is the one place to reach them.</summary>
public sealed class PlayerContext : IContext, ITimeProvider
{
    private readonly Signal<PlayerFinishData> _onFinish;
    private bool _isFinished;

    public PlayerContext(Lifetime lifetime, PlayerContextConfiguration config)
    {
        var injector = new Injector(config.Context.Injector);
        (Injector, Lifetime, Configuration) = (injector, lifetime, config);
        _onFinish = new(lifetime);
        // Nothing has been bound in the new injector yet, so the audio controller has to come from
        // the parent.
        Audio = injector.Require<GameAudioController>();
        Dispatcher = new(lifetime, this);

        Binding<IContext>.Bind(injector, this);
        // Component, the presets and ViewSettings read through Configuration, so that property
        // must be assigned before this array is built.
        object[] values =
        [
            lifetime, Component, ViewPreset, config, ViewSettings, RequirementPreset, new PlayerConverter(), new BoundsProvider(),
        ];
        foreach (var value in values)
            Binding.Bind(injector, value);

        IContextConfiguration[] steps = [new PlayerConfiguration(), new PlayerViewPresetConfiguration(ViewPreset)];
        foreach (var step in steps)
        {
            // A step may have injected fields of its own: PlayerConfiguration reads the user
            // controller in Configure, so injection has to come first.
            injector.Inject(step);
            step.Configure(this);
        }

        // PlayerEngine asks for the BoundsProvider and IEngineProviders bound above, so the
        // controllers can start only after both loops.
        object[] playList =
        [
            View, Player, SpellInput, Input, new PlayerConfiguration(), new PlayerInitializer(), Debug, Dispatcher, Mascot,
        ];
        ControllerInitializer.Process(injector, playList.Select(entry => new Binding(entry)));
        lifetime.AddAction(injector.Dispose);
    }

    public IInjector Injector { get; }

    public Lifetime Lifetime { get; }

    public PlayerContextConfiguration Configuration { get; }

    public PlayerEngine Player { get; } = new();

    public PlayerView View { get; } = new();

    public PlayerInput Input { get; } = new();

    public PlayerSpellInput SpellInput { get; } = new();

    public PlayerDebug Debug { get; } = new();

    public PlayerEventDispatcher Dispatcher { get; }

    /// <summary>The mascot's cues; its view subscribes whenever it arrives, so the level need not wait for it.</summary>
    public LevelCatAnimationController Mascot { get; } = new();

    public LevelComponent Component => Configuration.Component;

    public LevelViewPreset ViewPreset => Configuration.ViewPreset;

    public LevelViewSettings ViewSettings => Configuration.ViewSettings;

    public LevelRequirementPreset RequirementPreset => Configuration.RequirementPreset;

    public LocationId LocationId => Configuration.LocationId;

    public int LevelId => Configuration.LevelId;

    /// <summary>
    /// Holds the board's extent only after the engine driver's OnPreinitialize has calculated it.
    /// </summary>
    public Bounds Bounds => Player.Bounds;

    public float DeltaTime => Time.Delta;

    /// <summary>The speed of the whole game.</summary>
    public float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    internal GameAudioController Audio { get; }

    /// <inheritdoc cref="PlayerEngine.Enqueue(IEnumerator)"/>
    public void Enqueue(IEnumerator routine) => Player.Enqueue(routine);

    /// <inheritdoc cref="PlayerEngine.Enqueue(Action)"/>
    public void Enqueue(Action action) => Player.Enqueue(action);

    public Parallel CreateParellel() => Player.CreateSequence();

    public void SubscribeOnFinish(Lifetime lifetime, Action<PlayerFinishData> listener) =>
        _onFinish.Subscribe(lifetime, listener);

    /// <summary>Reports the end of the level, once until it is given more swaps.</summary>
    public void Finish(EngineFinishReason reason)
    {
        if (_isFinished)
            return;

        // Raised before the signal fires: a listener that calls Finish again is ignored, and one
        // that adds swaps straight away leaves the flag lowered.
        _isFinished = true;
        _onFinish.Fire(new(reason, View.Stars.Current, View.Score.Current));
    }

    /// <summary>
    /// The swaps reach the engine as a queued action, but the flag is lowered at once, so the next
    /// finish is reported again.
    /// </summary>
    public void AddSwaps(int additionalSwaps)
    {
        Player.AddSwaps(additionalSwaps);
        _isFinished = false;
    }

    public bool CanContinue(int additionalSwaps) => Player.CanContinue(additionalSwaps);

    /// <summary>
    /// Unlike AddSwaps, this can resume an engine that has already finished; one that is still
    /// running just gets the swaps as an action.
    /// </summary>
    public void Continue(int additionalSwaps)
    {
        Player.Continue(additionalSwaps);
        _isFinished = false;
    }

    /// <summary>Gives the level mana that the profile holds already.</summary>
    public void AddEnergy(int additionalEnergy)
    {
        // The view is told first, because the engine takes the mana only in a later queued tick.
        View.ExpectEnergy(additionalEnergy);
        Player.AddEnergy(additionalEnergy);
    }
}
