/*
 * Gives channels a getter and a setter for a member, both in terms of a four-lane vector. To
 * compiles the pair on first use and keeps it for later channels of the same member. Active is
 * written by hand, because it is set through a method.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Starwhisker.Platform;

/// <summary>Reads and writes a member as <see cref="Lanes"/>, through code compiled once, so that nothing is boxed.</summary>
internal sealed record MemberAccess(Func<object, Vector4> Get, Action<object, Vector4> Set)
{
    public static readonly MemberAccess Active = new(
        owner => Lanes.From(((SceneObject)owner).ActiveSelf),
        (owner, value) => ((SceneObject)owner).SetActive(Lanes.ToBoolean(value)));

    private static readonly ConcurrentDictionary<AuthoredMember, MemberAccess> Compiled = new();

    public static MemberAccess To(AuthoredMember member) => Compiled.GetOrAdd(member, Compile);

    private static MemberAccess Compile(AuthoredMember member)
    {
        // A type can be animated if Lanes has a converter named after it, such as ToSingle for a
        // float; a From overload for the same type must then exist too.
        if (typeof(Lanes).GetMethod($"To{member.Type.Name}") is not { } fromLanes || !member.CanRead || !member.CanWrite)
            throw new FormatException($"'{member.Name}' cannot be animated; numbers, flags, vectors and colours can");

        var toLanes = typeof(Lanes).GetMethod(nameof(Lanes.From), [member.Type])!;
        var owner = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(Vector4));
        // One expression serves both lambdas, read in the first and assigned to in the second.
        var access = Expression.MakeMemberAccess(Expression.Convert(owner, member.Info.DeclaringType!), member.Info);
        return new(
            Expression.Lambda<Func<object, Vector4>>(Expression.Call(toLanes, access), owner).Compile(),
            Expression.Lambda<Action<object, Vector4>>(Expression.Assign(access, Expression.Call(fromLanes, value)), owner, value)
                .Compile());
    }
}
