using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A member that holds a value: a field or a property.</summary>
public abstract class DataMemberDescription(MemberInfo member, Type type, Attribute attribute)
    : MemberDescription(member, attribute)
{
    private readonly Dependency _dependency = new(type);

    public override Type Type => _dependency.DeclaredType;

    public override Type ProviderType => _dependency.ProviderType;

    public override void Apply(object target, Type targetType, IInjector injector)
    {
        if (_dependency.TryResolve(injector, targetType, out var value))
            SetValue(target, value);
    }
}
