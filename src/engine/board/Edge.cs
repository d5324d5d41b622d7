namespace Starwhisker.Engine;

/// <summary>A side of a tile, shared with the neighbour beyond it.</summary>
internal sealed class Edge
{
    private readonly ITileGridProvider _grid;

    public Edge(TileGrid grid, Point position)
    {
        _grid = grid;
        Position = new Position(position);
        Orientation = grid.Converter.GetEdgeOrientationByPosition(position);
    }

    public Edge(TileGrid grid, LevelEdgeDescription description, int objectId) : this(grid, description.Position)
    {
        (Index, Type, Direction, ObjectId) = (description.Index, description.Type, description.Direction, objectId);

        if (Orientation is Orientation.Horizontal ? Direction.IsVertical() : Direction.IsHorizontal())
            throw Mistake("направление границы не соответствует ее положению(ориентации)");
        if (Type is EdgeType.Input && !Direction.IsValidDirection())
            throw Mistake("граница, которая генерирует новые ячейки не может не иметь направления генерирования!!!");
        if (Type is EdgeType.Input && GetTile(Direction) is null)
            throw Mistake("граница, которая генерирует новые ячейки не может иметь напраление в пустоту!!!");
    }

    public byte Index { get; }

    /// <summary>The edge's number in the level, from 1; 0 for a plain side that the level does not list.</summary>
    public int ObjectId { get; }

    /// <summary>Points from the side into the tile that it serves.</summary>
    public Direction Direction { get; } = Direction.None;

    public Orientation Orientation { get; }
    public Position Position { get; }
    public EdgeType Type { get; }

    public bool IsTeleport => Type is EdgeType.TeleportInput or EdgeType.TeleportOutput;
    public Tile? Left => GetTile(Direction.Left);
    public Tile? Right => GetTile(Direction.Right);
    public Tile? Top => GetTile(Direction.Top);
    public Tile? Bottom => GetTile(Direction.Bottom);

    /// <summary>The number of sides along a row of tiles.</summary>
    public static int GetCount(int tiles) => tiles + 1;

    public Tile? GetTile(Direction direction) => _grid.GetTileByEdge(Position, direction);

    private ArgumentException Mistake(string what) => new($"{nameof(Edge)} {Position}: {what}");
}
