namespace Starwhisker.Platform;

/// <summary>The state of the keys in this frame.</summary>
public static class Keyboard
{
    private static KeyStates States => Runtime.Current.Events.Keys;

    public static bool IsHeld(Key key) => States.Held.Contains(key);

    public static bool WentDown(Key key) => States.WentDown.Contains(key);

    public static bool WentUp(Key key) => States.WentUp.Contains(key);
}
