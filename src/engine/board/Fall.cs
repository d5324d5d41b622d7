namespace Starwhisker.Engine;

/// <summary>One move of an item: the tile at its other end, and the directions in which it leaves and arrives.</summary>
internal readonly record struct Fall(Tile? Tile, MoveType MoveType, Direction MoveTo, Direction MoveFrom)
{
    public static Fall Empty => default;

    public bool IsEmpty => Tile is null;
}
