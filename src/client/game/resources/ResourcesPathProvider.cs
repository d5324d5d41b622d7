/*
 * Returns fixed asset paths without touching the assets, so a wrong one shows only when something
 * loads or checks it.
 */
namespace Starwhisker.Game;

/// <summary>The resource paths that the game is built around.</summary>
public sealed class ResourcesPathProvider
{
    public string GetPreloaderTemplate() => "Preloader";

    public string GetLocationsData() => "Locations";

    /// <summary>
    /// ProfileKeys.Read makes its own instance to get this, so the class needs its parameterless
    /// constructor.
    /// </summary>
    public string GetLocationsConfig() => "config";

    public string GetWindowEffectTemplate() => "Windows/WindowEffect";

    public string GetMatch3Setting() => "Match3Setting";

    public string GetLevelViewSettigs() => "LevelViewSettings";

    public string GetFpsTemplate() => "Fps";

    public string GetSpellCombinationPreset() => "SpellCombinationsPreset";

    public string GetTutorialWindowPath() => "Windows/Tutorial";
}
