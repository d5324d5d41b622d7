namespace Starwhisker.UI;

/// <summary>Marks the method that the window manager calls when it has shown a window.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WindowOpenAttribute : Attribute;
