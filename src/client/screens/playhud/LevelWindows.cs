namespace Starwhisker.Screens;

/// <summary>Opens the windows that make sense only while a level is played.</summary>
internal static class LevelWindows
{
    /// <summary>The board plays on behind such a window; if a finish window covers it, it must not turn up on the map.</summary>
    public static void OpenFor<T>(this IUIWindowController windows, LevelProxy level, UIWindowData? data = null)
        where T : UIWindow => level.Lifetime.AddAction(windows.Open<T>(data).Close);
}
