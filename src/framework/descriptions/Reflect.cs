using System.Reflection;

namespace Starwhisker.Framework;

internal static class Reflect
{
    public const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Invokes the method so that its exceptions reach the caller as they were thrown.</summary>
    public static object? InvokeUnwrapped(this MethodBase method, object? target, object?[]? arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>Reflection promises no order of its own.</summary>
    public static IEnumerable<T> InDeclarationOrder<T>(this T[] members) where T : MemberInfo =>
        members.OrderBy(member => member.MetadataToken);
}
