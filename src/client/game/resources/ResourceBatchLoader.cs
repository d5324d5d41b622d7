namespace Starwhisker.Game;

/// <summary>Runs loads side by side and reports once when all are done, unless its lifetime ends first.</summary>
public sealed class ResourceBatchLoader
{
    private readonly Lifetime _lifetime;
    private readonly ResourceManager _resources;
    private readonly KeepReference _holds;
    private readonly Lifetime.Definition _adding;

    public ResourceBatchLoader(Lifetime lifetime, ResourceManager resourceManager, Action onComplete)
    {
        _lifetime = lifetime;
        _resources = resourceManager;
        _holds = new(lifetime);
        _holds.AddAction(() =>
        {
            // The end of the lifetime lets go of every hold too.
            if (!lifetime.IsTerminated)
                onComplete();
        });
        _adding = Keep();
    }

    /// <summary>Loads an asset and hands it over: null if it is missing or broken.</summary>
    public void Add<T>(string path, Action<T?> onComplete) where T : class => Add(done =>
    {
        // A loaded asset answers its old subscribers again whenever somebody else asks for it.
        var waiting = _lifetime.DefineNested();
        _resources.Get<T>(path).LoadAsync(waiting.Lifetime, loaded =>
        {
            waiting.Terminate();
            onComplete(loaded.Result);
            done();
        });
    });

    /// <summary>Starts a step now, and gives it the action to call when it is done.</summary>
    public void Add(Action<Action> onReady) => onReady(Keep().Terminate);

    /// <summary>Holds the completion back until the result is terminated.</summary>
    public Lifetime.Definition Keep() => _holds.Keep();

    /// <summary>Says that every step has been added.</summary>
    public void Load() => _adding.Terminate();
}
