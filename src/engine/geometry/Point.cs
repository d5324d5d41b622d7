/*
 * Supplies the integer pair used for cells and offsets, with arithmetic by component, equality by
 * value and an order by distance from the origin. Being a struct, it is copied on assignment, so
 * Copy and Clone need only return the value itself, and SetTo changes just the variable it is
 * called on.
 */
using Side = Starwhisker.Engine.Direction;

namespace Starwhisker.Engine;

/// <summary>A board coordinate or offset: X grows to the right and Y downwards.</summary>
public struct Point(int x, int y) : IEquatable<Point>, IComparable<Point>, ICloneable
{
    public static readonly Point Zero = new(0, 0);
    public static readonly Point Left = new(-1, 0);
    public static readonly Point Right = new(1, 0);
    public static readonly Point Top = new(0, -1);
    public static readonly Point Bottom = new(0, 1);

    /// <summary>The order in which every rule visits the four neighbours of a cell.</summary>
    public static readonly Point[] Directions = [Left, Right, Top, Bottom];

    public int X { get; set; } = x;
    public int Y { get; set; } = y;

    /// <summary>
    /// This method hides the enum's name in expressions within the struct, hence the alias Side.
    /// None gives Zero, so adding the result leaves a point where it was.
    /// </summary>
    public static Point Direction(Side direction) => direction switch
    {
        Side.Left => Left,
        Side.Right => Right,
        Side.Top => Top,
        Side.Bottom => Bottom,
        _ => Zero,
    };

    /// <summary>
    /// Straight-line distance, not a count of steps: (0, 0) to (3, 4) is 5.
    /// </summary>
    public static double Distance(Point p1, Point p2) => (p1 - p2).GetLength();

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);
    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);
    public static Point operator *(Point a, Point b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>
    /// Integer division drops the fraction towards zero, so -1 / 2 is 0, not -1; a zero in either
    /// part of the divisor throws.
    /// </summary>
    public static Point operator /(Point a, Point b) => new(a.X / b.X, a.Y / b.Y);
    public static Point operator +(Point a, int n) => new(a.X + n, a.Y + n);
    public static Point operator -(Point a, int n) => new(a.X - n, a.Y - n);
    public static Point operator *(Point a, int n) => new(a.X * n, a.Y * n);
    public static Point operator /(Point a, int n) => new(a.X / n, a.Y / n);
    /// <summary>
    /// The casts also cut towards zero: (3, -3) * 0.5 is (1, -1).
    /// </summary>
    public static Point operator *(Point a, double f) => new((int)(a.X * f), (int)(a.Y * f));
    public static Point operator /(Point a, double f) => new((int)(a.X / f), (int)(a.Y / f));
    public static bool operator ==(Point a, Point b) => a.Equals(b);
    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public void SetTo(int x, int y) => (X, Y) = (x, y);

    public readonly double GetLength() => Math.Sqrt(X * X + Y * Y);

    /// <summary>Orders by length; points of equal length compare as less, never as equal.</summary>
    public readonly int CompareTo(Point other) => GetLength() > other.GetLength() ? 1 : -1;

    public readonly Point Copy() => this;

    public readonly object Clone() => this;

    public readonly bool Equals(int x, int y) => X == x && Y == y;

    public readonly bool Equals(Point other) => Equals(other.X, other.Y);

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    /// <summary>
    /// The factor keeps mirrored points apart: (1, 2) gives 397 ^ 2 = 399, while (2, 1) gives 794 ^
    /// 1 = 795.
    /// </summary>
    public override readonly int GetHashCode() => (X * 397) ^ Y;

    public override readonly string ToString() => $"[Point(x:{X}, y:{Y})]";

    /// <summary>
    /// Not a .NET format string: only the literal marks are replaced, so "{x}-{y}" turns (3, 4)
    /// into "3-4".
    /// </summary>
    public readonly string ToString(string format) => format.Replace("{x}", $"{X}").Replace("{y}", $"{Y}");
}
