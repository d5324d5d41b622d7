namespace Starwhisker.Play;

/// <summary>Brings a level from its bare scene to where it can be played, and says when that is.</summary>
public abstract class LevelMediatorBase
{
    private Signal _onReady = null!;
    private Lifetime.Definition _readyDefinition = null!;

    public LevelComponent Component { get; private set; } = null!;

    public Lifetime Lifetime { get; private set; } = null!;

    public LevelInfo Info { get; private set; } = null!;

    public bool IsReady { get; private set; }

    public void SubscribeOnReady(Lifetime lifetime, Action listener) => _onReady.Subscribe(lifetime, listener);

    /// <param name="holds">Holds the ready signal back until the loader, too, has let go.</param>
    [Preinitialize]
    internal void PreinitializeMediator(Lifetime lifetime, LevelComponent component, LevelInfo info, KeepReference holds)
    {
        (Lifetime, Component, Info) = (lifetime, component, info);
        lifetime.AddAction(() => IsReady = false);
        _onReady = new(lifetime);
        _readyDefinition = lifetime.DefineNested();
        holds.Keep(_readyDefinition.Lifetime);
        holds.AddAction(() =>
        {
            // Unloading releases the holds as well.
            if (!lifetime.IsTerminated)
                _onReady.Fire();
        });
        OnPreinitialize();
    }

    [Initialize]
    internal void InitializeMediator() => OnInitialize();

    [Dispose]
    internal void DisposeMediator() => OnDispose();

    protected void FireOnReady()
    {
        if (IsReady)
            throw new InvalidOperationException();

        IsReady = true;
        _readyDefinition.Terminate();
    }

    protected virtual void OnPreinitialize()
    {
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnDispose()
    {
    }
}
