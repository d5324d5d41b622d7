/*
 * Pairs each window model with the template its view loads from; UIWindowController registers
 * these rows by model type as it initializes, and its Open throws for a type that has no row.
 */
namespace Starwhisker.UI;

/// <summary>Every window of the game.</summary>
internal static class UIWindowsProvider
{
    /// <summary>
    /// A row is modal and not fullscreen unless it says otherwise. UITutWindow is not modal, so if
    /// it finishes loading while a modal window is on top, the controller drops its view and holds
    /// the request at the bottom of the background list.
    /// </summary>
    public static IEnumerable<UIWindowMap> Provide(UIContext? context = null) =>
    [
        new(typeof(UIStoreWindow), "Windows/StoreWindow"),
        new(typeof(UISettingWindow), "Windows/SettingWindow"),
        new(typeof(UILevelInfoWindow), "Windows/LevelInfoWindow"),
        new(typeof(UILocationMapWindow), "Windows/LocationMapWindow", IsFullscreen: true),
        new(typeof(UIPauseWindow), "Windows/PauseWindow"),
        new(typeof(UISpellBookWindow), "Windows/SpellBookWindow"),
        new(typeof(UIHowToPlayWindow), "Windows/HowToPlayWindow"),
        new(typeof(UISuccessFinishWindow), "Windows/SuccessFinishWindow"),
        new(typeof(UIFailureFinishWindow), "Windows/FailureFinishWindow"),
        new(typeof(UINoTurnsLeftFinishWindow), "Windows/NoTurnsLeftWindow"),
        new(typeof(UIConfirmationWindow), "Windows/ConfirmationWindow"),
        new(typeof(UIPlayDebugWindow), "Windows/PlayDebugWindow"),
        new(typeof(UIFriendsInviteWindow), "Windows/FriendsInviteWindow"),
        new(typeof(UIPurchaseConfirmationWindow), "Windows/PurchaseConfirmationWindow"),
        new(typeof(UISelectLanguageWindow), "Windows/SelectLanguageWindow"),
        new(typeof(UIInfLivesWindow), "Windows/InfLivesWindow"),
        new(typeof(UITutWindow), "Windows/TutWindow") { IsModal = false },
    ];
}
