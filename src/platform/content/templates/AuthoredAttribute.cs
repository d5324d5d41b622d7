namespace Starwhisker.Platform;

/// <summary>Marks a field or property that content files set and clones copy; a public field needs no mark.</summary>
/// <param name="name">What files call it, when not by its own name; case and a leading underscore never matter.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
