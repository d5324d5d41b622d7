namespace Starwhisker.Screens;

/// <summary>The level that the player is about to play.</summary>
public sealed class UILevelInfoWindowData(Level level) : UIWindowData
{
    public Level Level { get; } = level;
}
