namespace Starwhisker.UI;

/// <summary>Every window of the game.</summary>
internal static class UIWindowsProvider
{
    public static IEnumerable<UIWindowMap> Provide() =>
    [
        new(typeof(UILocationMapWindow), "Windows/LocationMapWindow", IsFullscreen: true),
    ];
}
