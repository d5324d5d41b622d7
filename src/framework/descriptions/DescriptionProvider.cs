/*
 * Caches type descriptions and indexes them by the marks found. A request looks here, then in the
 * parents, and only then creates and parses a description in the provider that was asked. Parsing
 * asks back for the base type's description and for which attributes are marks, which works
 * because the lock can be re-entered by the thread that holds it. Marks have to be mapped before a
 * type is examined, since a parsed description is not read again.
 */
namespace Starwhisker.Framework;

/// <summary>Knows which attributes count as marks, and keeps one description for every type it has examined.</summary>
/// <remarks>Safe from any thread: workers fill what they load while the main thread fills its own.</remarks>
public sealed class DescriptionProvider(DescriptionProvider? parent = null)
{
    public static readonly Type AttributeType = typeof(Attribute);

    // Held while a description is parsed, so that no thread sees one half made; a parent's is taken inside a child's.
    private readonly Lock _lock = new();

    private readonly HashSet<Type> _mappedAttributes = [];
    private readonly Dictionary<Type, TypeProvider> _byType = [];
    /// <summary>
    /// Keyed by the exact attribute type, whether the mark is on the type itself or on a member.
    /// </summary>
    private readonly Dictionary<Type, HashSet<TypeProvider>> _byAttribute = [];

    public DescriptionProvider? Parent { get; } = parent;

    public void MapAttribute<T>() where T : Attribute => MapAttribute(typeof(T), true);

    public void MapAttribute(Type type) => MapAttribute(CheckAttribute(type), true);

    public void UnMapAttribute<T>() where T : Attribute => MapAttribute(typeof(T), false);

    public void UnMapAttribute(Type type) => MapAttribute(CheckAttribute(type), false);

    /// <summary>Whether exactly this type is a mark here or, with <paramref name="inherited"/>, in a parent.</summary>
    public bool IsMappedAttribute(Type? type, bool inherited)
    {
        if (type is null)
            return false;

        lock (_lock)
        {
            if (_mappedAttributes.Contains(type))
                return true;
        }

        // Unmapping a mark here therefore does not hide the same mark in a parent.
        return inherited && Parent?.IsMappedAttribute(type, true) is true;
    }

    public IEnumerable<Type> MappedAttributes(bool inherited) =>
        inherited && Parent is not null ? _mappedAttributes.Concat(Parent.MappedAttributes(true)) : _mappedAttributes;

    public TypeProvider AddProvider(TypeProvider provider)
    {
        lock (_lock)
        {
            AddTypeProvider(provider);
            // A description that is not parsed yet enters the index later, when the first lookup
            // parses it.
            if (provider.Parsed)
                AddToAttribute(provider);

            return provider;
        }
    }

    public TypeProvider ParseProvider(TypeProvider provider, MemberKind kind = MemberKind.All)
    {
        lock (_lock)
        {
            // Registered before the parse, so a second description of the same type throws before
            // any marks are read or indexed.
            AddTypeProvider(provider);
            return Parse(provider, kind);
        }
    }

    public void AddProvider<T>(MemberKind kind = MemberKind.All) => GetProvider(typeof(T), kind);

    public void AddProvider(Type type, MemberKind kind = MemberKind.All) => GetProvider(type, kind);

    public TypeProvider GetProvider<T>(MemberKind kind = MemberKind.All) => GetProvider(typeof(T), kind);

    /// <summary>The description of the type; only the first request decides which kinds of member it lists.</summary>
    public TypeProvider GetProvider(Type type, MemberKind kind = MemberKind.All)
    {
        // Held over both lookup and creation; otherwise two threads could miss the same type, and
        // the second to register it would throw.
        lock (_lock)
            return GetTypeProvider(type, kind) ?? CreateTypeProvider(type, kind);
    }

    /// <summary>
    /// Null, not an empty set, if no type examined here so far carries the mark. Parents are not
    /// asked.
    /// </summary>
    public IReadOnlySet<TypeProvider>? GetProvidersByAttribute<T>() where T : Attribute
    {
        lock (_lock)
            return _byAttribute.GetValueOrDefault(typeof(T));
    }

    public void AddTypeProvider(TypeProvider provider)
    {
        lock (_lock)
            _byType.Add(provider.Type, provider);
    }

    public TypeProvider? GetTypeProvider(Type type, MemberKind kind = MemberKind.All)
    {
        lock (_lock)
        {
            // The kind matters only for a description that is still unparsed; a parsed one is
            // returned as it is, even if it was read for other kinds.
            if (_byType.TryGetValue(type, out var provider))
                return provider.Parsed ? provider : Parse(provider, kind);
        }

        return Parent?.GetTypeProvider(type, kind);
    }

    public TypeProvider CreateTypeProvider(Type type, MemberKind kind = MemberKind.All) => ParseProvider(new(this, type), kind);

    /// <summary>
    /// Changes only what later parses see: descriptions already made keep their marks and their
    /// places in the index.
    /// </summary>
    private void MapAttribute(Type type, bool isMark)
    {
        lock (_lock)
        {
            if (isMark)
                _mappedAttributes.Add(type);
            else
                _mappedAttributes.Remove(type);
        }
    }

    /// <summary>
    /// Attribute itself is refused, as a type is not its own subclass.
    /// </summary>
    private static Type CheckAttribute(Type type) =>
        type.IsSubclassOf(AttributeType) ? type : throw new ArgumentException(null, nameof(type));

    private TypeProvider Parse(TypeProvider provider, MemberKind kind)
    {
        provider.Parse(kind);
        AddToAttribute(provider);
        return provider;
    }

    private void AddToAttribute(TypeProvider provider)
    {
        // One type can yield the same attribute from its class and from members; the set keeps a
        // single entry for it.
        foreach (var attributeType in provider.MembersAttributes.Concat(provider.TypeAttributes.Select(mark => mark.GetType())))
        {
            if (!_byAttribute.TryGetValue(attributeType, out var providers))
                _byAttribute[attributeType] = providers = [];

            providers.Add(provider);
        }
    }
}
