namespace Starwhisker.Engine;

/// <summary>Puts tiles and their sides on one doubled lattice, where tile (x, y) is centred at (2x+1, 2y+1).</summary>
public sealed class PositionConverter
{
    public static int TileToEdge(int value) => 2 * value + 1;

    public Point TileToEdgeInternal(Point point) => new(TileToEdge(point.X), TileToEdge(point.Y));

    public Point TileToEdge(Point position, Direction direction) =>
        TileToEdgeInternal(NotNegative(position, nameof(TileToEdge))) + Point.Direction(direction);

    /// <summary>The tile that a side borders, looking from the side towards <paramref name="direction"/>.</summary>
    public Point EdgeToTile(Point position, Direction direction) =>
        (NotNegative(position, nameof(EdgeToTile)) + Point.Direction(direction) - 1) / 2;

    public Orientation GetEdgeOrientationByPosition(Point point)
    {
        var isCorner = int.IsEvenInteger(point.X) && int.IsEvenInteger(point.Y);
        var isCentre = point.X % 2 == 1 && point.Y % 2 == 1;
        if (isCorner || isCentre)
        {
            throw new ArgumentException(
                $"{nameof(GetEdgeOrientationByPosition)}: позиция не соответствует правильной ориентации, edgePosition:{point}");
        }

        return int.IsOddInteger(point.X) ? Orientation.Vertical : Orientation.Horizontal;
    }

    /// <summary>The direction that leads from a side into the tile it borders.</summary>
    public Direction GetEdgeDirectionByTile(Point edgePosition, Point tilePosition) =>
        (TileToEdgeInternal(tilePosition) - edgePosition) switch
        {
            { X: 1, Y: 0 } => Direction.Right,
            { X: -1, Y: 0 } => Direction.Left,
            { X: 0, Y: 1 } => Direction.Bottom,
            { X: 0, Y: -1 } => Direction.Top,
            _ => throw new ArgumentException(
                $"{nameof(GetEdgeDirectionByTile)}: заданы не правильные координаты границы относительно ячейки, " +
                $"edgePosition:{edgePosition}, tilePosition:{tilePosition}"),
        };

    private static Point NotNegative(Point position, string operation) => position is { X: >= 0, Y: >= 0 }
        ? position
        : throw new ArgumentException($"{operation}: позиция не может быть отрицательной, position:{position}");
}
