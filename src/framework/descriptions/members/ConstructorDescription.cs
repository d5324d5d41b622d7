using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A marked or default constructor.</summary>
public sealed class ConstructorDescription(ConstructorInfo info, Attribute? attribute)
    : MethodBaseDescription(info, attribute, optional: false)
{
    public override MemberKind Kind => MemberKind.Constructor;

    public object CreateInstance(Type type, IInjector injector) =>
        ((ConstructorInfo)MemberInfo).Invoke(BindingFlags.DoNotWrapExceptions, null, GetParameterValues(type, injector), null);
}
