using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>The description of one type: the marked members that it declares itself, filed by attribute.</summary>
/// <param name="baseType">A base class at which the chain of <see cref="Parent"/> descriptions stops.</param>
public sealed partial class TypeProvider(DescriptionProvider provider, Type type, Type? baseType = null, int memberCapacity = 4)
    : IEquatable<TypeProvider>
{
    private const BindingFlags Declared = Reflect.AnyInstance | BindingFlags.DeclaredOnly;

    private static int _instanceCount;

    private readonly int _index = Interlocked.Increment(ref _instanceCount);
    private readonly OrderedDictionary<Type, List<MemberDescription>> _members = [];

    public DescriptionProvider DescriptionProvider { get; } = provider;

    public Type Type { get; } = type;

    public Type? BaseType { get; } = baseType;

    /// <summary>The description of the base class.</summary>
    public TypeProvider? Parent { get; private set; }

    public bool Parsed { get; private set; }

    /// <summary>The first of the public constructors with the most parameters.</summary>
    public ConstructorDescription? DefaultConstructor { get; set; }

    public IReadOnlyList<Attribute> TypeAttributes { get; private set; } = [];

    public IReadOnlyCollection<Type> MembersAttributes => _members.Keys;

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

        return autoRelease ? Enumerable.Pop(members, kind) : OfKind(members, kind);
    }

    /// <summary>Reads the marks of the type, once.</summary>
    public void Parse(MemberKind kind)
    {
        if (Parsed)
            return;

        Parsed = true;
        if (Type.BaseType is { } parent && parent != typeof(object) && parent != BaseType)
            Parent = DescriptionProvider.GetProvider(parent, kind);

        TypeAttributes = [.. MarksOf(Type)];
        if (kind.HasFlag(MemberKind.Field))
            AddDescriptions(Type.GetFields(Declared), (field, mark) => new FieldDescription(field, mark));
        if (kind.HasFlag(MemberKind.Property))
            AddDescriptions(Type.GetProperties(Declared), (property, mark) => new PropertyDescription(property, mark));
        if (kind.HasFlag(MemberKind.Method))
            AddDescriptions(Type.GetMethods(Declared), (method, mark) => new MethodDescription(method, mark));
        if (kind.HasFlag(MemberKind.Constructor))
            ParseConstructors();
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

    private void ParseConstructors()
    {
        var constructors = Type.GetConstructors();
        AddDescriptions(constructors, (constructor, mark) => new ConstructorDescription(constructor, mark));
        if (constructors.InDeclarationOrder().MaxBy(constructor => constructor.GetParameters().Length) is { } longest)
            DefaultConstructor = new(longest, attribute: null);
    }

    private void AddDescriptions<T>(T[] members, Func<T, Attribute, MemberDescription> describe) where T : MemberInfo
    {
        foreach (var member in members.InDeclarationOrder())
        {
            foreach (var mark in MarksOf(member))
            {
                if (!_members.TryGetValue(mark.GetType(), out var filed))
                    _members.Add(mark.GetType(), filed = new(memberCapacity));

                filed.Add(describe(member, mark));
            }
        }
    }

    private IEnumerable<Attribute> MarksOf(MemberInfo member) =>
        member.GetCustomAttributes(inherit: true)
            .Cast<Attribute>()
            .Where(attribute => DescriptionProvider.IsMappedAttribute(attribute.GetType(), inherited: true));
}
