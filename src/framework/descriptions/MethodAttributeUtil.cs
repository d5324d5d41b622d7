using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>Finds the methods of a type that carry an attribute.</summary>
public static class MethodAttributeUtil
{
    /// <summary>The type's own instance methods, private ones included, and those it inherits.</summary>
    public static MethodInfo[] GetMethods(Type type, Type attributeType)
    {
        Assert2.IsSubclassOf(attributeType, DescriptionProvider.AttributeType);
        return Array.FindAll(type.GetMethods(Reflect.AnyInstance), method => method.IsDefined(attributeType, inherit: true));
    }
}
