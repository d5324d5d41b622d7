namespace Starwhisker.Play;

/// <summary>The sizes of the board's parts, in units of the level's content.</summary>
public static class PlayerConstants
{
    public const float TileWidth = 1;
    public const float TileHeight = 1;
    public const float EdgeWidth = 0;
    public const float EdgeHeight = 0;
}
