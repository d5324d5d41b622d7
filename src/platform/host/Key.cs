namespace Starwhisker.Platform;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Backspace, Delete, Left, Right, Home, End,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F3, F4, F5, F6, F7, F8,
}
