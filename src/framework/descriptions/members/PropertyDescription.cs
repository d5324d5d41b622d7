using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A marked property, whose setter may be private.</summary>
public sealed class PropertyDescription(PropertyInfo info, Attribute attribute)
    : DataMemberDescription(info, info.PropertyType, attribute)
{
    public override MemberKind Kind => MemberKind.Property;

    public override void SetValue(object target, object? value)
    {
        var setter = info.SetMethod ?? throw new InvalidOperationException($"{info.DeclaringType}.{Name} has no setter.");
        setter.InvokeUnwrapped(target, [value]);
    }
}
