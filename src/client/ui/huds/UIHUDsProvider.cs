/*
 * Lists each HUD model with its template path; rows that name no provider get the default from
 * UIHUDMap.
 */
namespace Starwhisker.UI;

/// <summary>Every HUD of the game.</summary>
internal static class UIHUDsProvider
{
    public static IEnumerable<UIHUDMap> Provide(UIContext? context = null) =>
    [
        new(typeof(UIHUDMainMenu), "HUDs/HUDMenu"),
        new(typeof(UIHUDPlay), "HUDs/HUDPlay"),
        new(typeof(UIHUDPlayEffect), "HUDs/HUDPlayEffects", new UIHUDPlayEffectComponentProvider()),
    ];
}
