using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>The reflection that the readers and the cloner share.</summary>
internal static class Reflect
{
    public const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static object Create(Type type) => Activator.CreateInstance(type, AnyInstance, null, null, null)!;

    /// <summary>The element type of an array, a list or a read-only list; null for any other type.</summary>
    public static Type? ElementOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    public static object MakeList(Type type, IReadOnlyList<object?> items)
    {
        var array = Array.CreateInstance(ElementOf(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);

        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array)!;
    }
}
