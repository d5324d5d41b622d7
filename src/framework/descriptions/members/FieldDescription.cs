using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A marked field.</summary>
public sealed class FieldDescription(FieldInfo info, Attribute attribute) : DataMemberDescription(info, info.FieldType, attribute)
{
    public override MemberKind Kind => MemberKind.Field;

    public override void SetValue(object target, object? value) => info.SetValue(target, value);
}
