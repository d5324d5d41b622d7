namespace Starwhisker.UI;

/// <summary>Describes a bindable member to an author.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BindableDescAttribute(string description, bool isWarning = false) : Attribute
{
    public string Description { get; } = description;

    public bool IsWarning { get; } = isWarning;
}
