using System.Collections;

namespace Starwhisker.Framework;

/// <summary>The background load of one resource path, shared by everyone who asks for it.</summary>
/// <typeparam name="TSelf">The derived class, which is what the handlers receive.</typeparam>
/// <typeparam name="TAsset">What is loaded.</typeparam>
public abstract class LoadResult<TSelf, TAsset> : IDisposable where TSelf : LoadResult<TSelf, TAsset> where TAsset : class
{
    // On an endless lifetime of its own: the eternal one would hold on to the signal after its loader has gone.
    private readonly Signal<TSelf> _onResult = new(new Lifetime());
    private readonly IRoutineProvider _routineProvider;
    private RoutineHandle? _routine;
    private AssetRequest? _loadAsync;

    private protected LoadResult(IRoutineProvider routineProvider, string path) =>
        (_routineProvider, Path) = (routineProvider, path);

    public string Path { get; }

    /// <summary>The progress as last seen while loading; it never reaches 1.</summary>
    public float Progress { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>Whether the last load found nothing of the kind, or a broken file.</summary>
    public bool IsError { get; private set; }

    /// <summary>What was wrong with the file, if the last load found one that is broken.</summary>
    public ContentException? Error { get; private set; }

    private protected TAsset? Loaded { get; set; }

    private protected bool IsUnloaded { get; private set; }

    /// <summary>Subscribes the handler for the lifetime, and starts the load unless it is under way or over.</summary>
    /// <remarks>A completed result answers at once, to every handler still subscribed and not only to this one.</remarks>
    public TSelf LoadAsync(Lifetime lifetime, Action<TSelf> onResult)
    {
        _onResult.Subscribe(lifetime, onResult);
        if (IsCompleted)
            FireOnResult();
        else
            Load();

        return (TSelf)this;
    }

    /// <summary>Lets go of what is loaded but not in use.</summary>
    public abstract void Collect();

    /// <summary>Lets go of everything, and drops a load that is under way.</summary>
    public virtual void Dispose()
    {
        IsUnloaded = true;
        Collect();
    }

    private protected void Forget() => (Loaded, IsCompleted, IsError, Error) = (null, false, false, null);

    private void Load()
    {
        // Also for a load under way: it is wanted again, and must not be dropped because of an earlier disposal.
        IsUnloaded = false;
        if (_loadAsync is not null)
            return;

        _loadAsync = Assets.LoadAsync<TAsset>(Path);
        if (_routine is not null)
            _routineProvider.StopRoutine(_routine);

        _routine = _routineProvider.StartRoutine(LoadAsyncProcess(_loadAsync));
    }

    private IEnumerator LoadAsyncProcess(AssetRequest request)
    {
        while (!request.IsDone && !IsUnloaded)
        {
            Progress = request.Progress;
            yield return null;
        }

        _loadAsync = null;
        if (!request.IsDone)
        {
            Forget();
            yield break;
        }

        Loaded = request.Asset as TAsset;
        (IsCompleted, IsError, Error) = (true, Loaded is null, request.Error);
        FireOnResult();
    }

    private void FireOnResult() => _onResult.Fire((TSelf)this);
}
