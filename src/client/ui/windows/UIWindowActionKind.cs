namespace Starwhisker.UI;

/// <summary>Whether a window has come on screen or left it.</summary>
public enum UIWindowActionKind
{
    WindowOpened,
    WindowClosed,
}
