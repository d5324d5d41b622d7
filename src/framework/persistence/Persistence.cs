namespace Starwhisker.Framework;

/// <summary>A node in the tree of saved values, stored under its path from the root and saved on every write.</summary>
public partial class Persistence
{
    private readonly Dictionary<string, Persistence> _paths = [];
    private IPersistanceProvider? _persistanceProvider;

    /// <summary>Makes a node that must be given to <see cref="Initialize"/> before use.</summary>
    public Persistence()
    {
    }

    /// <summary>Makes a root without a key.</summary>
    public Persistence(IPersistanceProvider provider) => Initialize(this, null, provider, null);

    public IPersistanceProvider Provider =>
        _persistanceProvider ?? throw new InvalidOperationException("Persistence is not initialized");

    public string? Key { get; private set; }

    public string? FullPath { get; private set; }

    public Persistence? Parent { get; private set; }

    /// <summary>The child of that key, made on first use.</summary>
    public Persistence this[string key] => GetChild<Persistence>(key);

    public static Persistence Initialize(Persistence node, string? key, IPersistanceProvider provider, Persistence? parent = null)
    {
        if (node._persistanceProvider is not null)
            throw new InvalidOperationException("Persistence have initialized");

        node._persistanceProvider = provider;
        node.Key = key;
        node.Parent = parent;
        node.FullPath = parent is null ? key : ConcatPath(parent.FullPath, key);
        return node;
    }

    public static string ConcatPath(string? fullPath, string? key) => $"{fullPath}/{key}";

    public Persistence? GetPersistance(string key) => _paths.GetValueOrDefault(key);

    public void SetPersistance(string key, Persistence value) => _paths[key] = value;

    private protected T GetChild<T>(string key) where T : Persistence, new()
    {
        if (!_paths.TryGetValue(key, out var child))
            _paths[key] = child = Initialize(new T(), key, Provider, this);

        return (T)child;
    }
}

/// <summary>A node whose children are of the class <typeparamref name="T"/>.</summary>
public abstract class Persistence<T> : Persistence where T : Persistence, new()
{
    public new T this[string key] => GetChild<T>(key);
}
