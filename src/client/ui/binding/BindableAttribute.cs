namespace Starwhisker.UI;

/// <summary>Marks a property or method of a view that binders may read.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BindableAttribute(Type? argumentType = null) : Attribute
{
    /// <summary>For a method that takes an <see cref="Enum"/>: the enumeration whose member the binder names.</summary>
    public Type? ArgumentType { get; } = argumentType;

    public Type? ReturnType;
}
