using System.Reflection;

namespace Starwhisker.Game;

/// <summary>Marks a method that the pre-initialise pass runs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreinitializeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(PreinitializeAttribute));
}
