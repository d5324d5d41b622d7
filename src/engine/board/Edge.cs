namespace Starwhisker.Engine;

/// <summary>A side of a tile, shared with the neighbour beyond it.</summary>
internal sealed class Edge(
    TileGrid grid, Point position, EdgeType type = EdgeType.None, Direction direction = Direction.None, byte index = 0)
{
    public Edge(TileGrid grid, LevelEdgeDescription description, int objectId)
        : this(grid, description.Position, description.Type, description.Direction, description.Index)
    {
        ObjectId = objectId;

        if (Orientation is Orientation.Horizontal ? Direction.IsVertical() : Direction.IsHorizontal())
            throw Mistake("направление границы не соответствует ее положению(ориентации)");
        if (Type is EdgeType.Input && !Direction.IsValidDirection())
            throw Mistake("граница, которая генерирует новые ячейки не может не иметь направления генерирования!!!");
        if (Type is EdgeType.Input && GetTile(Direction) is null)
            throw Mistake("граница, которая генерирует новые ячейки не может иметь напраление в пустоту!!!");
    }

    public EdgeType Type { get; set => Change(out field, value); } = type;
    public byte Index { get; set => Change(out field, value); } = index;
    public Position Position { get; set => Change(out field, value); } = new(position);
    public Orientation Orientation { get; set; } = grid.Converter.GetEdgeOrientationByPosition(position);

    /// <summary>Points from the side into the tile that it serves.</summary>
    public Direction Direction { get; set => Change(out field, value); } = direction;

    /// <summary>The edge's number in the level, from 1; 0 for a plain side that the level does not list.</summary>
    public int ObjectId { get; set; }

    public bool IsTeleport => Type is EdgeType.TeleportInput or EdgeType.TeleportOutput;
    public Tile? Left => GetTile(Direction.Left);
    public Tile? Right => GetTile(Direction.Right);
    public Tile? Top => GetTile(Direction.Top);
    public Tile? Bottom => GetTile(Direction.Bottom);

    /// <summary>The number of sides along a row of tiles.</summary>
    public static int GetCount(int tiles) => tiles + 1;

    public Tile? GetTile(Direction side) => grid.GetTileByEdge(Position, side);

    private void Change<T>(out T member, T value)
    {
        member = value;
        grid.Link();
    }

    private ArgumentException Mistake(string what) => new($"{nameof(Edge)} {Position}: {what}");
}
