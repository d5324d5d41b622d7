namespace Starwhisker.Engine;

/// <summary>The neighbourhood questions that the rules ask of a board.</summary>
internal interface ITileGridProvider
{
    Tile? GetTile(Point tilePosition);

    /// <summary>The tile whose item would stand at the position if the swap were made.</summary>
    Tile? GetTileBySwap(Swap? swap, Point tilePosition);

    Edge? GetEdge(Point edgePosition);

    Tile? GetTile(Point tilePosition, Direction direction);

    Edge? GetEdgeByTile(Point tilePosition, Direction direction);

    Tile? GetTileByEdge(Point edgePosition, Direction direction);

    /// <summary>One end of a teleport.</summary>
    Edge? GetEdgeBy(byte index, EdgeType type);
}
