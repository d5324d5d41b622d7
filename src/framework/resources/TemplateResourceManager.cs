namespace Starwhisker.Framework;

/// <summary>Loads object templates by resource path, and keeps a pool of the clones of each.</summary>
public sealed partial class TemplateResourceManager(IRoutineProvider routineProvider) : IDisposable
{
    private readonly Dictionary<string, ResourceResult> _map = [];

    /// <summary>The result for the path; nothing is loaded yet.</summary>
    public ResourceResult GetTemplate(string path)
    {
        if (!_map.TryGetValue(path, out var result))
            _map[path] = result = new(routineProvider, path);

        return result;
    }

    public void Collect()
    {
        foreach (var result in _map.Values)
            result.Collect();
    }

    public void Dispose()
    {
        foreach (var result in _map.Values)
            result.Dispose();
    }

    /// <summary>How far the load of a template has come.</summary>
    public readonly record struct ResourceLoadProgress(string TemplatePath, float Progress);
}
