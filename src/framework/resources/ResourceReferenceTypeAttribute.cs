namespace Starwhisker.Framework;

/// <summary>Tells an author which type of asset a <see cref="ResourceReference"/> is expected to name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourceReferenceTypeAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
