using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>One tile of a level as it starts.</summary>
public sealed class LevelTileDescription
{
    [JsonRequired]
    public Point Position { get; set; }

    /// <summary>The way the tile's item falls.</summary>
    [JsonRequired]
    public Direction Direction { get; set; }

    public Item? Item { get; set; }
    public TileType Type { get; set; }
    public Modifier[]? Modifiers { get; set; }
}
