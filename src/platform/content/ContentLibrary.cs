using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>A content folder, and everything that has been loaded from it; several threads may load at once.</summary>
/// <param name="folder">The folder that resource paths start from.</param>
/// <param name="assemblies">Where, besides the platform, the components and assets that files name are defined.</param>
public sealed class ContentLibrary(string folder, params Assembly[] assemblies)
{
    private static readonly ThreadLocal<HashSet<string>> Building = new(() => []);

    [ThreadStatic]
    private static ContentLibrary? _reading;

    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<Asset?>> _files = new();
    private readonly ConcurrentDictionary<string, Lazy<XElement?>> _documents = new();
    private readonly ConcurrentDictionary<string, Built> _built = new();
    private readonly List<AssetRequest> _requests = [];
    private readonly ConcurrentDictionary<(Type Type, string Path), byte> _warned = new();

    /// <summary>The library that is reading a file on this thread, or else the running game's: a file is read alike
    /// before the game runs, as the start reads its first ones while the window opens.</summary>
    public static ContentLibrary Current => _reading ?? Runtime.Current.Content;

    public string Folder { get; } = Path.GetFullPath(folder);

    public ContentTypes Types { get; } = new(assemblies);

    /// <summary>Whether spare cores do what will be wanted later. It makes no difference but to the time things take.</summary>
    public bool WorksAhead { get; init; }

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
    public object? Load(Type type, string path)
    {
        HashSet<Asset> used = [];
        var asset = Load(type, path, used);
        WorkAhead(used);
        return asset;
    }

    /// <inheritdoc cref="Assets.Check"/>
    public object Check(Type type, string path) => Load(type, path, []) ?? throw Missing(type, path);

    /// <inheritdoc cref="Assets.Prefetch"/>
    public void Prefetch<T>(params string[] paths) where T : class
    {
        if (!WorksAhead)
            return;

        Workers.Run(() =>
        {
            foreach (var path in paths)
            {
                try
                {
                    Load(typeof(T), path);
                }
                catch (ContentException)
                {
                    // Whoever needs it will meet the same mistake, and knows what to do about it.
                }
            }
        });
    }

    internal static ContentException Missing(Type type, string path) => new($"{path}: there is no such {type.Name}");

    internal static bool CanGoWithout(Type type) => type.GetCustomAttribute<AssetFileAttribute>() is { CanGoWithout: true };

    /// <summary>Loads an asset that the game can go without; a file that is missing or broken is a warning, once.</summary>
    internal object? LoadOrWarn(Type type, string path, HashSet<Asset> used)
    {
        try
        {
            return Load(type, path, used) ?? Warn(Missing(type, path));
        }
        catch (ContentException exception)
        {
            return Warn(exception);
        }

        object? Warn(ContentException problem)
        {
            if (_warned.TryAdd((type, path), 0))
                Log.Warning($"{problem.Message}; the game goes on without it");

            return null;
        }
    }

    /// <summary>Loads an asset, and adds it and everything in it that has a file format of its own to <paramref name="used"/>.</summary>
    /// <remarks>Their background work is not started here, so that a template can be checked long before it is shown.</remarks>
    internal object? Load(Type type, string path, HashSet<Asset> used)
    {
        if (HasOwnFormat(type))
        {
            var asset = ReadFile(type, path);
            if (asset is not null)
                used.Add(asset);

            return asset;
        }

        if (Build(type, path) is not { } built)
            return null;

        used.UnionWith(built.Used);
        return type.IsInstanceOfType(built.Asset)
            ? built.Asset
            : (built.Asset as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    internal AssetRequest LoadAsync(Type type, string path)
    {
        var request = new AssetRequest(Workers.Run(() =>
        {
            HashSet<Asset> used = [];
            var asset = Load(type, path, used);
            return (asset, WorkAhead(used));
        }));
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
        if (asset is DataAsset && _built.TryRemove(path, out _))
            _documents.TryRemove(path, out _);
    }

    /// <summary>Starts the background work of the assets, if spare cores are to do it.</summary>
    private HashSet<Task> WorkAhead(HashSet<Asset> used) => WorksAhead ? [.. used.Select(asset => asset.Ready)] : [];

    private static bool HasOwnFormat(Type type) => type.IsDefined(typeof(AssetFileAttribute));

    private Asset? ReadFile(Type type, string path) => _files.GetOrAdd((type, path), _ => new(() =>
    {
        if (FindFile(path, type.GetCustomAttribute<AssetFileAttribute>()!.Extensions) is not { } file)
            return null;

        return ContentException.In(file.Name, () =>
        {
            var asset = (Asset)Activator.CreateInstance(type, Reflect.AnyInstance, null, [file], null)!;
            asset.Name = path;
            return asset;
        });
    })).Value;

    private XElement? ReadDocument(string path) => _documents.GetOrAdd(path, _ => new(() => FindFile(path, ".xml") is { } file
        ? ContentException.In(file.Name, () => new Includes(this).Expand(file))
        : null)).Value;

    private Built? Build(Type type, string path)
    {
        if (_built.TryGetValue(path, out var built))
            return built;

        if (ReadDocument(path) is not { } root || TemplateReader.IsObject(root) == type.IsAssignableTo(typeof(Asset)))
            return null;

        if (!Building.Value!.Add(path))
            throw new ContentException(root, $"'{path}' refers to itself");

        var outer = _reading;
        _reading = this;
        try
        {
            var values = new ValueReader(this);
            object asset = TemplateReader.IsObject(root) ? new TemplateReader(values).Read(root) : values.ReadAsset(root, path);

            // Two threads may have built it side by side; both take the first.
            return _built.GetOrAdd(path, new Built(asset, values.Used));
        }
        finally
        {
            _reading = outer;
            Building.Value!.Remove(path);
        }
    }

    private sealed record Built(object Asset, HashSet<Asset> Used);
}
