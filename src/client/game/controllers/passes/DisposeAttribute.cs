using System.Reflection;

namespace Starwhisker.Game;

/// <summary>Marks a method that runs when its object is disposed of.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisposeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(DisposeAttribute));
}
