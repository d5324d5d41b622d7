namespace Starwhisker.Framework;

/// <summary>The description of one type: the marked members that it declares itself, filed by attribute.</summary>
/// <param name="baseType">A base class at which the chain of <see cref="Parent"/> descriptions stops.</param>
public sealed partial class TypeProvider(DescriptionProvider provider, Type type, Type? baseType = null, int memberCapacity = 4)
    : IEquatable<TypeProvider>
{
    private static int _instanceCount;

    private readonly int _index = Interlocked.Increment(ref _instanceCount);
    private readonly OrderedDictionary<Type, List<MemberDescription>> _members = [];
    private readonly HashSet<Type> _membersAttributes = [];
    private readonly int _memberCapacity = memberCapacity;

    public DescriptionProvider DescriptionProvider { get; } = provider;

    public Type Type { get; } = type;

    public Type? BaseType { get; } = baseType;

    /// <summary>The description of the base class.</summary>
    public TypeProvider? Parent { get; private set; }

    public bool Parsed { get; private set; }

    /// <summary>The first of the public constructors with the most parameters.</summary>
    public ConstructorDescription? DefaultConstructor { get; set; }

    public IReadOnlyList<Attribute> TypeAttributes { get; private set; } = [];

    public IReadOnlyCollection<Type> MembersAttributes => _membersAttributes;

    /// <summary>Every filed member, once for each of its marks.</summary>
    public IEnumerable<MemberDescription> Members => _members.Values.SelectMany(members => members);

    public IEnumerable<ConstructorDescription> Constructors => Members.OfType<ConstructorDescription>();

    public IEnumerable<MethodDescription> Methods => Members.OfType<MethodDescription>();

    public IEnumerable<FieldDescription> Fields => Members.OfType<FieldDescription>();

    public IEnumerable<PropertyDescription> Properties => Members.OfType<PropertyDescription>();

    public IEnumerable<MemberDescription> GetMembers(MemberKind kind) => OfKind(Members, kind);

    public IEnumerable<MemberDescription>? GetByAttribute<T>(bool autoRelease = false) where T : Attribute =>
        GetByAttribute(typeof(T), autoRelease);

    public IEnumerable<MemberDescription>? GetByAttribute<T>(MemberKind kind, bool autoRelease = false) where T : Attribute =>
        GetByAttribute(typeof(T), kind, autoRelease);

    /// <summary>The members with the mark, or null; with <paramref name="autoRelease"/>, pooled and good for one pass.</summary>
    public IEnumerable<MemberDescription>? GetByAttribute(Type attributeType, bool autoRelease = false) =>
        autoRelease ? GetByAttribute(attributeType, MemberKind.All, autoRelease) : _members.GetValueOrDefault(attributeType);

    /// <inheritdoc cref="GetByAttribute(System.Type, bool)"/>
    public IEnumerable<MemberDescription>? GetByAttribute(Type attributeType, MemberKind kind, bool autoRelease = false)
    {
        if (!_members.TryGetValue(attributeType, out var members))
            return null;

        return autoRelease ? Pop().Set(members, autoRelease, kind) : OfKind(members, kind);
    }

    public bool Equals(TypeProvider? other) => other?._index == _index;

    public override bool Equals(object? obj) => Equals(obj as TypeProvider);

    public override int GetHashCode() => _index;

    internal void InvokeMethods<TAttribute>(object target, IInjector injector) where TAttribute : Attribute
    {
        foreach (var method in GetByAttribute<TAttribute>(MemberKind.Method, autoRelease: true) ?? [])
            method.Apply(target, Type, injector);
    }

    private static IEnumerable<MemberDescription> OfKind(IEnumerable<MemberDescription> members, MemberKind kind) =>
        members.Where(member => member.Kind == kind);
}
