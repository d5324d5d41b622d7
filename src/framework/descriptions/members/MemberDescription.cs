using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>One marked member of a type, and how to serve it from an injector.</summary>
public abstract class MemberDescription(MemberInfo memberInfo, Attribute? attribute)
{
    public string Name => MemberInfo.Name;

    /// <summary>The mark that it is filed under; null for a default constructor.</summary>
    public Attribute? Attribute { get; } = attribute;

    public MemberInfo MemberInfo { get; } = memberInfo;

    public abstract MemberKind Kind { get; }

    /// <summary>The declared type of a field or property.</summary>
    public virtual Type? Type => null;

    /// <summary>The type that the injector is asked for on behalf of a field or property.</summary>
    public virtual Type? ProviderType => null;

    /// <summary>Fills or calls the member of the target with what the injector provides.</summary>
    public abstract void Apply(object target, Type targetType, IInjector injector);

    public abstract void SetValue(object target, object? value);
}
