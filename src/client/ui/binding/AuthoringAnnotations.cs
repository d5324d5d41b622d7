namespace Starwhisker.UI;

/// <summary>Tells an author which kind of component a binder's field binds to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindToAttribute(Type bindToType) : Attribute
{
    public Type BindToType { get; } = bindToType;
}

/// <summary>Describes a bindable member to an author.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BindableDescAttribute(string description, bool isWarning = false) : Attribute
{
    public string Description { get; } = description;

    public bool IsWarning { get; } = isWarning;
}

/// <summary>Tells an author that a field matters only while another has the given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object? CompareValue { get; } = compareValue;
}
