/*
 * Wraps a coordinate pair in a class, so holders of one instance see each other's changes, yet
 * equality goes by value. The hash follows X and Y, so a position must not change while it is a
 * dictionary key.
 */
namespace Starwhisker.Engine;

/// <summary>The coordinate object that a tile or an edge owns and that events share.</summary>
public sealed class Position(int x, int y) : IEquatable<Position>
{
    public Position(Point point) : this(point.X, point.Y)
    {
    }

    public int X { get; set; } = x;
    public int Y { get; set; } = y;

    /// <summary>
    /// Copies the numbers; the resulting Point does not follow later changes.
    /// </summary>
    public static implicit operator Point(Position position) => new(position.X, position.Y);
    public static bool operator ==(Position? a, Position? b) => Equals(a, b);
    public static bool operator !=(Position? a, Position? b) => !Equals(a, b);

    public bool Equals(Position? other) => other is not null && X == other.X && Y == other.Y;

    public override bool Equals(object? obj) => Equals(obj as Position);

    public override int GetHashCode() => ((Point)this).GetHashCode();

    public override string ToString() => $"Position({X}:{Y})";
}
