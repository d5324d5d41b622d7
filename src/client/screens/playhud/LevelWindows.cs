namespace Starwhisker.Screens;

/// <summary>Opens the windows that make sense only while a level is played.</summary>
internal static class LevelWindows
{
    /// <summary>Opens a window that closes with the level, so that it cannot come out of the background on the map.</summary>
    public static UIWindowReference OpenFor<T>(this IUIWindowController windows, LevelProxy level, UIWindowData? data = null)
        where T : UIWindow
    {
        var window = windows.Open<T>(data);
        level.Lifetime.AddAction(window.Close);
        return window;
    }
}
