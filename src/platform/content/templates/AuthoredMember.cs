using System.Collections.Concurrent;
using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>A field or property that content files set and clones copy.</summary>
/// <remarks>
/// These are the public fields and whatever is marked <see cref="AuthoredAttribute"/>. The settable public properties of
/// records and data assets count too; those of components do not, because setting one may do anything.
/// </remarks>
internal sealed class AuthoredMember
{
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly MemberInfo _member;

    private AuthoredMember(MemberInfo member)
    {
        _member = member;
        Name = member.GetCustomAttribute<AuthoredAttribute>()?.Name ?? member.Name.TrimStart('_');
        Type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
    }

    public MemberInfo Info => _member;

    public string Name { get; }

    public Type Type { get; }

    public bool CanRead => _member is not PropertyInfo { CanRead: false };

    public bool CanWrite => _member is not PropertyInfo { CanWrite: false };

    /// <summary>The members of a type in the order in which they are set: a base class first, fields before properties.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Reflect.AnyInstance | BindingFlags.DeclaredOnly)
            .Concat<MemberInfo>(type.GetProperties(Reflect.AnyInstance | BindingFlags.DeclaredOnly))
            .Where(IsAuthored)
            .Select(member => new AuthoredMember(member)),
    ]);

    public static AuthoredMember? Find(Type type, string name) =>
        Array.FindLast(Of(type), member => SameName(member.Name, name));

    public static bool SameName(string a, string b) =>
        a.AsSpan().TrimStart('_').Equals(b.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase);

    public object? Get(object owner) =>
        _member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)_member).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)_member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>The event that this member holds, made now if the owner has not made one.</summary>
    public SceneEventBase GetEvent(object owner)
    {
        if (Get(owner) is null)
            Set(owner, Reflect.Create(Type));

        return (SceneEventBase)Get(owner)!;
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), false) || member switch
    {
        FieldInfo field => field.IsPublic && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(SceneEventBase))),
        PropertyInfo { SetMethod.IsPublic: true } property =>
            !property.DeclaringType!.IsAssignableTo(typeof(Component)) && property.GetIndexParameters() is [],
        _ => false,
    };
}
