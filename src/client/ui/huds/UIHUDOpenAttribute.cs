namespace Starwhisker.UI;

/// <summary>Marks the method that the HUD manager calls when it has shown a HUD.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class UIHUDOpenAttribute : Attribute;
