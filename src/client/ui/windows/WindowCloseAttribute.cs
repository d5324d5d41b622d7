namespace Starwhisker.UI;

/// <summary>Marks the method that the window manager calls when a showing ends.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WindowCloseAttribute : Attribute;
