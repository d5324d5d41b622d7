namespace Starwhisker.Framework;

/// <summary>Loads assets by resource path, and keeps one result for each path.</summary>
public sealed class ResourceManager(IRoutineProvider routineProvider) : IDisposable
{
    private readonly Dictionary<string, IDisposable> _map = [];

    /// <summary>The result for the path, which is always asked for with the same type; nothing is loaded yet.</summary>
    public ResourceResult<T> Get<T>(string path) where T : class
    {
        if (!_map.TryGetValue(path, out var result))
            _map[path] = result = new ResourceResult<T>(routineProvider, path);

        return (ResourceResult<T>)result;
    }

    public void Dispose()
    {
        foreach (var result in _map.Values)
            result.Dispose();
    }

    /// <summary>How far the load of an asset has come.</summary>
    public readonly record struct ResourceLoadProgress(string Path, float Progress);

    /// <summary>The load of one asset.</summary>
    public sealed class ResourceResult<T> : LoadResult<ResourceResult<T>, T> where T : class
    {
        internal ResourceResult(IRoutineProvider routineProvider, string path) : base(routineProvider, path)
        {
        }

        public T? Result => Loaded;

        /// <summary>Unloads the asset, so that the next load reads it anew.</summary>
        public override void Collect()
        {
            if (Loaded is { } asset)
                Assets.Unload(asset);

            Forget();
        }
    }
}
