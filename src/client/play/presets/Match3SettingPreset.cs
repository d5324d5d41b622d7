namespace Starwhisker.Play;

/// <summary>The rules of play, read from the engine's own XML form.</summary>
[AssetFile(".xml")]
public sealed class Match3SettingPreset(AssetFile file) : Asset
{
    public Match3Setting Setting { get; } = Match3SettingsParser.Parse(file.ReadText());
}
