using System.Reflection;

namespace Starwhisker.Game;

/// <summary>Marks a method that the initialise pass runs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InitializeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(InitializeAttribute));
}
