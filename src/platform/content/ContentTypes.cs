using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>The types that a content file may name: the game's own components and assets, and no others.</summary>
public sealed class ContentTypes
{
    private readonly ILookup<string, Type> _byName;

    internal ContentTypes(IEnumerable<Assembly> assemblies) => _byName = assemblies
        .Prepend(typeof(ContentTypes).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(SceneEntity)) || type.IsAssignableTo(typeof(Asset)))
        .ToLookup(type => type.Name);

    /// <summary>The type of that simple or full name, or null.</summary>
    public Type? Find(string name) =>
        _byName[name[(name.LastIndexOfAny(['.', '+']) + 1)..]].LastOrDefault(type => type.Name == name || type.FullName == name);
}
