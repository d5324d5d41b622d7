using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A marked method.</summary>
public sealed class MethodDescription(MethodInfo info, Attribute? attribute, bool optional = false)
    : MethodBaseDescription(info, attribute, optional)
{
    public override MemberKind Kind => MemberKind.Method;

    public MethodInfo Info => (MethodInfo)MemberInfo;

    public Type ReturnType => Info.ReturnType;
}
