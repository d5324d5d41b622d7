/*
 * Gives the interface one object to hold before the level has finished loading. Reads and commands
 * go through GetContext, which leaves the waiting to the mediator, while score, swaps, stars and
 * energy are copied from the context's view into subscribers that the proxy owns. Follow sets up
 * that copying and passes the finish event on, so listeners can attach to the proxy without a
 * context. The spell and debug proxies share the same lifetime and mediator.
 */
namespace Starwhisker.Play;

/// <summary>The interface's handle on the loaded level; what is asked of it early waits until the level is ready.</summary>
public sealed class LevelProxy
{
    private readonly LevelMediator _mediator;
    private readonly Signal<PlayerFinishData> _onFinish;

    public LevelProxy(Lifetime lifetime, LocationId locationId, int level, LevelMediator mediator)
    {
        (Lifetime, LocationId, Level, _mediator) = (lifetime, locationId, level, mediator);
        (Score, Swaps, Stars, Energy) = (new(lifetime), new(lifetime), new(lifetime), new(lifetime));
        _onFinish = new(lifetime);
        SpellCombinations = new(lifetime, mediator);
        DebugProxy = new(lifetime, mediator);
        SpellProxy = new(lifetime, mediator);
        // Comes last because Follow writes to the subscribers and fires _onFinish, so all of them
        // must exist by the time it runs.
        GetContext(lifetime, Follow);
    }

    public Lifetime Lifetime { get; }

    public LocationId LocationId { get; }

    /// <summary>The index within the location.</summary>
    public int Level { get; }

    public ValueSubscriber<int> Score { get; }

    /// <summary>The swaps that are left.</summary>
    public ValueSubscriber<int> Swaps { get; }

    public ValueSubscriber<int> Stars { get; }

    public ValueSubscriber<int> Energy { get; }

    public SpellCombinationProxy SpellCombinations { get; }

    public UserSpellProxy SpellProxy { get; }

    public LevelDebugProxy DebugProxy { get; }

    public Level GetLevel() => new(LocationId, Level);

    /// <summary>
    /// The listener joins the proxy's own signal, so it can be added before there is a context to
    /// finish.
    /// </summary>
    public void SubscribeOnFinish(Lifetime lifetime, Action<PlayerFinishData> listener) =>
        _onFinish.Subscribe(lifetime, listener);

    /// <summary>
    /// The caller's lifetime bounds the request here and in the getters built on it, whereas
    /// commands such as Pause and Continue use the proxy's own Lifetime.
    /// </summary>
    public void GetContext(Lifetime lifetime, Action<PlayerContext> listener) => _mediator.ExecuteOnReady(lifetime, listener);

    public void GetLevelComponent(Lifetime lifetime, Action<LevelComponent> listener) =>
        GetContext(lifetime, context => listener(context.Component));

    public void GetRequirementPreset(Lifetime lifetime, Action<LevelRequirementPreset> listener) =>
        GetContext(lifetime, context => listener(context.RequirementPreset));

    public void GetRequirementsOnReady(Lifetime lifetime, Action<IRequirementProvider> listener) =>
        GetContext(lifetime, context => listener(context.Player.Requirement));

    public void GetEventDispatcher(Lifetime lifetime, Action<PlayerEventDispatcher> listener) =>
        GetContext(lifetime, context => listener(context.Dispatcher));

    public void GetLevelViewPreset(Lifetime lifetime, Action<LevelEffectsPreset> listener) =>
        GetContext(lifetime, context => listener(context.ViewPreset.EffectsPreset));

    /// <summary>
    /// A pause asked for before the level is ready is held back like any other request, and takes
    /// effect when the context arrives.
    /// </summary>
    public void Pause() => GetContext(Lifetime, context => context.Player.IsPlay = false);

    public void Resume() => GetContext(Lifetime, context => context.Player.IsPlay = true);

    public void Continue(int additionalSwaps) => GetContext(Lifetime, context => context.Continue(additionalSwaps));

    public void AddEnergy(int additionalEnergy) => GetContext(Lifetime, context => context.AddEnergy(additionalEnergy));

    private void Follow(PlayerContext context)
    {
        Mirror(context.View.Score, Score, score => score);
        // The view's swap status carries more than a number, so only what is left is copied.
        Mirror(context.View.Swaps, Swaps, status => status.Left);
        Mirror(context.View.Energy, Energy, energy => energy);
        Mirror(context.View.Stars, Stars, stars => stars);
        context.SubscribeOnFinish(Lifetime, _onFinish.Fire);
    }

    private void Mirror<T>(ValueSubscriber<T> source, ValueSubscriber<int> target, Func<T, int> read)
    {
        // The current value is copied before subscribing, so the target is right at once and need
        // not wait for the first change.
        target.Current = read(source.Current);
        source.SubscribeOnChange(Lifetime, changed => target.Current = read(changed.Current));
    }
}
