/*
 * Pairs two ints in a mutable struct that mixes with Vector2 and PointF through conversions.
 * Operators return new points, while SetTo, CopyFrom and Offset overwrite the instance they are
 * called on. Equality rests on both coordinates, and GetHashCode follows it; ordering looks at the
 * length alone.
 */
using System.Numerics;
using Starwhisker.Framework;

namespace Starwhisker.Utils;

/// <summary>An integer point on the screen side of the game; fractions are truncated toward zero.</summary>
public struct Point(int x, int y) : IEquatable<Point>, IComparable<Point>, ICloneable
{
    public static readonly Point Zero = new(0, 0);
    public static readonly Point One = new(1, 1);

    public int x = x;
    public int y = y;

    /// <summary>
    /// The casts drop the fractions, so 1.9 becomes 1 and -1.9 becomes -1. The Vector2 conversion
    /// and the float operators end up here too.
    /// </summary>
    public Point(float x, float y) : this((int)x, (int)y)
    {
    }

    public Point(Point point) : this(point.x, point.y)
    {
    }

    public readonly int Hash => x + y;

    /// <summary>
    /// The sum has to fit an int: (32767, 32767) still does, (32768, 32768) does not. Length takes
    /// its root from this value.
    /// </summary>
    public readonly int SqrLength => x * x + y * y;

    public readonly float Length => MathF.Sqrt(SqrLength);

    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);
    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);
    public static Point operator *(Point a, Point b) => new(a.x * b.x, a.y * b.y);
    /// <summary>
    /// Integer division drops the remainder, so 7 / 2 gives 3, and a zero coordinate in b throws
    /// DivideByZeroException.
    /// </summary>
    public static Point operator /(Point a, Point b) => new(a.x / b.x, a.y / b.y);
    public static Point operator *(Point a, int factor) => new(a.x * factor, a.y * factor);
    public static Point operator /(Point a, int divisor) => new(a.x / divisor, a.y / divisor);
    /// <summary>
    /// Multiplies in float and truncates afterwards, so (3, 3) * 0.5f gives (1, 1).
    /// </summary>
    public static Point operator *(Point a, float factor) => new(a.x * factor, a.y * factor);
    public static Point operator /(Point a, float divisor) => new(a.x / divisor, a.y / divisor);
    public static bool operator ==(Point a, Point b) => a.Equals(b);
    public static bool operator !=(Point a, Point b) => !a.Equals(b);
    public static implicit operator Vector2(Point point) => new(point.x, point.y);
    public static implicit operator Point(Vector2 vector) => new(vector.X, vector.Y);

    public static float Distance(Point p1, Point p2) => (p1 - p2).Length;

    /// <summary>The direction from one point to the other, in radians from -π to π.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X);

    /// <summary>
    /// Measures the difference from the origin, which has the same direction; equal points give 0.
    /// </summary>
    public static float Angle(Point from, Point to) => Angle(Vector2.Zero, to - from);

    /// <summary>
    /// The cast selects the Vector2 overload; without it the call would bind to this method again
    /// and never end.
    /// </summary>
    public static float Angle(Point from, Vector2 to) => Angle((Vector2)from, to);

    public static float Angle(Vector2 from, Point to) => Angle(from, (Vector2)to);

    /// <summary>
    /// Replaces the whole struct, so call it on a variable. On a property's result or a readonly
    /// field such as Zero, only a temporary copy changes.
    /// </summary>
    public void SetTo(int x, int y) => this = new(x, y);

    public void CopyFrom(Point point) => this = point;

    public void CopyFrom(PointF point) => this = new(point.x, point.y);

    /// <summary>Moves this point, and returns it.</summary>
    public Point Offset(int xOffset, int yOffset) => this += new Point(xOffset, yOffset);

    public readonly Point Copy() => this;

    public readonly object Clone() => this;

    /// <summary>Orders by length, and never answers 0.</summary>
    public readonly int CompareTo(Point other) => Length > other.Length ? 1 : -1;

    public readonly bool Equals(int x, int y) => this.x == x && this.y == y;

    public readonly bool Equals(Point other) => Equals(other.x, other.y);

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    /// <summary>
    /// The factor makes the order of coordinates count: (1, 2) gives 399 and (2, 1) gives 795.
    /// </summary>
    public override readonly int GetHashCode() => (x * 397) ^ y;

    public override readonly string ToString() => $"[Point(x:{x}, y:{y})]";

    /// <summary>The format with the coordinates in place of "{x}" and "{y}".</summary>
    public readonly string ToString(string format) => format.Replace("{x}", $"{x}").Replace("{y}", $"{y}");
}
