namespace Starwhisker.Engine;

/// <summary>The kind of a tile; only movable tiles take part in moves and swaps.</summary>
public enum TileType
{
    Movable,
    Static,
    Locked,
}
