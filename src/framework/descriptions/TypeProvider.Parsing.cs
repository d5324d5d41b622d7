/*
 * Fills a type description by reflection. Parse first obtains the base type's description, then
 * reads the marks of the type and of the requested kinds of member. Members are filed under the
 * exact type of each mark, and only attributes mapped in the description provider or its parents
 * count.
 */
using System.Reflection;

namespace Starwhisker.Framework;

public sealed partial class TypeProvider
{
    /// <summary>
    /// Inherited fields, properties and methods are left out here, because the base type's own
    /// description lists them.
    /// </summary>
    private const BindingFlags Declared = Reflect.AnyInstance | BindingFlags.DeclaredOnly;

    private static readonly Type ObjectType = typeof(object);

    /// <summary>Reads the marks of the type, once.</summary>
    public void Parse(MemberKind kind)
    {
        if (Parsed)
            return;

        // Set before the work, so a later call returns at once, even one that asks for other
        // kinds.
        Parsed = true;
        ParseParentProvider(kind);
        ParseTypeAttributes();
        if (kind.HasFlag(MemberKind.Field))
            ParseFields();
        if (kind.HasFlag(MemberKind.Property))
            ParseProperties();
        if (kind.HasFlag(MemberKind.Method))
            ParseMethods();
        if (kind.HasFlag(MemberKind.Constructor))
            ParseConstructors();
    }

    public void AddDescription(Attribute attribute, MemberDescription description) =>
        AddDescription(attribute.GetType(), description);

    public void AddDescription(Type attributeType, MemberDescription description)
    {
        // The list for an attribute type is made at its first member, so types without such marks
        // have no entry.
        if (!_members.TryGetValue(attributeType, out var filed))
            _members.Add(attributeType, filed = new(_memberCapacity));

        filed.Add(description);
        MapMemberAttribute(attributeType);
    }

    public void MapMemberAttribute(Type attributeType) => _membersAttributes.Add(attributeType);

    private void ParseParentProvider(MemberKind kind)
    {
        // Interfaces have no base type, and a class directly under object gets no parent. For C :
        // B : A, the parent of C describes B, whose own parent may describe A.
        if (Type.BaseType is { } parent && parent != ObjectType && parent != BaseType)
            Parent = DescriptionProvider.GetProvider(parent, kind);
    }

    private void ParseTypeAttributes() => TypeAttributes = [.. MarksOf(Type)];

    private void ParseFields() => AddMarked(Type.GetFields(Declared), (field, mark) => new FieldDescription(field, mark));

    private void ParseProperties() =>
        AddMarked(Type.GetProperties(Declared), (property, mark) => new PropertyDescription(property, mark));

    private void ParseMethods() => AddMarked(Type.GetMethods(Declared), (method, mark) => new MethodDescription(method, mark));

    private void ParseConstructors()
    {
        // Without flags this finds public instance constructors only, unlike the other kinds.
        var constructors = Type.GetConstructors();
        AddMarked(constructors, (constructor, mark) => new ConstructorDescription(constructor, mark));
        // The first declared wins a tie: of (int), (string) and (), it is (int). It needs no mark,
        // and with no public constructor nothing is assigned.
        if (constructors.InDeclarationOrder().MaxBy(constructor => constructor.GetParameters().Length) is { } longest)
            DefaultConstructor = new(longest, attribute: null);
    }

    /// <summary>
    /// A member with two marks gets two descriptions, one under each.
    /// </summary>
    private void AddMarked<T>(T[] members, Func<T, Attribute, MemberDescription> describe) where T : MemberInfo
    {
        foreach (var member in members.InDeclarationOrder())
        {
            foreach (var mark in MarksOf(member))
                AddDescription(mark, describe(member, mark));
        }
    }

    /// <summary>
    /// Marks inherited from a base class or an overridden method count as well, but reflection
    /// ignores the inherit flag for properties.
    /// </summary>
    private IEnumerable<Attribute> MarksOf(MemberInfo member) =>
        member.GetCustomAttributes(inherit: true)
            .Cast<Attribute>()
            .Where(attribute => DescriptionProvider.IsMappedAttribute(attribute.GetType(), inherited: true));
}
