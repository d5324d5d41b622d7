namespace Starwhisker.Game;

/// <summary>Puts an action or a flag on the debug menu, under the given name or else its own.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugMenuItemAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
