using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>A content folder, and everything that has been loaded from it.</summary>
/// <param name="folder">The folder that resource paths start from.</param>
/// <param name="assemblies">Where, besides the platform, the components and assets that files name are defined.</param>
public sealed class ContentLibrary(string folder, params Assembly[] assemblies)
{
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<Asset?>> _files = new();
    private readonly ConcurrentDictionary<string, Lazy<XElement?>> _documents = new();
    private readonly Dictionary<string, Built> _built = [];
    private readonly HashSet<string> _building = [];
    private readonly List<AssetRequest> _requests = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    public ContentTypes Types { get; } = new(assemblies);

    /// <summary>The file at a resource path with the first of the extensions that exists.</summary>
    public AssetFile? FindFile(string path, params IEnumerable<string> extensions)
    {
        if (path.AsSpan().ContainsAny('\\', ':') || path.Split('/').Any(name => name is "" or "." or ".."))
            return null;

        return extensions
            .Select(extension => new AssetFile(path + extension, Path.Join(Folder, path + extension)))
            .FirstOrDefault(file => File.Exists(file.FullPath));
    }

    /// <inheritdoc cref="Assets.Load"/>
    public object? Load(Type type, string path) => Load(type, path, []);

    internal static ContentException Missing(Type type, string path) => new($"{path}: there is no such {type.Name}");

    /// <summary>Loads an asset, and adds the background work of everything in it to <paramref name="pending"/>.</summary>
    internal object? Load(Type type, string path, HashSet<Task> pending)
    {
        if (HasOwnFormat(type))
        {
            var asset = ReadFile(type, path);
            if (asset is not null)
                pending.Add(asset.Ready);

            return asset;
        }

        if (Build(type, path) is not { } built)
            return null;

        pending.UnionWith(built.Pending);
        return type.IsInstanceOfType(built.Asset)
            ? built.Asset
            : (built.Asset as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    internal AssetRequest LoadAsync(Type type, string path)
    {
        // A failure on the worker is kept by the cache, and met again when the asset is put together.
        var reading = Workers.Run<object?>(() => HasOwnFormat(type) ? ReadFile(type, path) : ReadDocument(path));
        var request = new AssetRequest(reading, () =>
        {
            HashSet<Task> pending = [];
            return (Load(type, path, pending), [.. pending]);
        });
        _requests.Add(request);
        return request;
    }

    internal void FinishRequests()
    {
        foreach (var request in _requests)
            request.Advance();

        _requests.RemoveAll(static request => request.IsDone);
    }

    internal void Unload(object asset)
    {
        if (asset is not Asset { Name: var path })
            return;

        _files.TryRemove((asset.GetType(), path), out _);
        if (asset is DataAsset && _built.Remove(path))
            _documents.TryRemove(path, out _);
    }

    private static bool HasOwnFormat(Type type) => type.IsDefined(typeof(AssetFileAttribute));

    private Asset? ReadFile(Type type, string path) => _files.GetOrAdd((type, path), _ => new(() =>
    {
        if (FindFile(path, type.GetCustomAttribute<AssetFileAttribute>()!.Extensions) is not { } file)
            return null;

        return Naming(file, () =>
        {
            var asset = (Asset)Activator.CreateInstance(type, Reflect.AnyInstance, null, [file], null)!;
            asset.Name = path;
            return asset;
        });
    })).Value;

    private XElement? ReadDocument(string path) => _documents.GetOrAdd(path, _ => new(() =>
        FindFile(path, ".xml") is { } file ? Naming(file, () => new Includes(this).Expand(file)) : null)).Value;

    private Built? Build(Type type, string path)
    {
        if (_built.TryGetValue(path, out var built))
            return built;

        if (ReadDocument(path) is not { } root || TemplateReader.IsObject(root) == type.IsAssignableTo(typeof(Asset)))
            return null;

        if (!_building.Add(path))
            throw new ContentException(root, $"'{path}' refers to itself");

        try
        {
            var values = new ValueReader(this);
            object asset = TemplateReader.IsObject(root) ? new TemplateReader(values).Read(root) : values.ReadAsset(root, path);
            return _built[path] = new(asset, values.Pending);
        }
        finally
        {
            _building.Remove(path);
        }
    }

    private static T Naming<T>(AssetFile file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException($"{file.Name}: {exception.Message}", exception);
        }
    }

    private sealed record Built(object Asset, HashSet<Task> Pending);
}
