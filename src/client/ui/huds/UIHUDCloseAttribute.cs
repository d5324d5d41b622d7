namespace Starwhisker.UI;

/// <summary>Marks the method that the HUD manager calls when a HUD closes.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class UIHUDCloseAttribute : Attribute;
