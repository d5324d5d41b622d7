namespace Starwhisker.Framework;

/// <summary>Names an asset in a data file, by its path and optionally its type, without loading it.</summary>
public class ResourceReference(Type type) : IAfterLoad
{
    [Authored("type")] private string _serializedType = SerializeType(type);

    public ResourceReference() : this(typeof(Asset))
    {
    }

    public string Path { get; init; } = "";

    public Type Type { get; private set; } = type;

    /// <summary>The short form in a data file: an attribute that holds just the path.</summary>
    public static ResourceReference Parse(string path) => new() { Path = path };

    public static string SerializeType(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>Loads the asset now; null when nothing of that type is at the path.</summary>
    public T? GetAsset<T>() where T : class => Assets.Load<T>(Path);

    // Looked up among the game's own types only: a text in a file must not be able to load an assembly.
    void IAfterLoad.OnAfterLoad() =>
        Type = ContentLibrary.Current.Types.Find(_serializedType.Split(',')[0].Trim()) ?? typeof(Asset);
}

/// <summary>A reference to an asset of a known type.</summary>
public sealed class ResourceReference<T>() : ResourceReference(typeof(T)) where T : class
{
    public T? Asset => GetAsset<T>();

    public static implicit operator T?(ResourceReference<T> reference) => reference.Asset;

    /// <inheritdoc cref="ResourceReference.Parse"/>
    public static new ResourceReference<T> Parse(string path) => new() { Path = path };
}
