namespace Starwhisker.UI;

/// <summary>Tells an author that a field matters only while another has the given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object? CompareValue { get; } = compareValue;
}
