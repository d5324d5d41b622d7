/*
 * Holds float coordinates in a class, so an assignment shares the instance, and SetTo, CopyFrom,
 * Add and Remove change it for each holder. Operators and Copy make new instances instead. Pop
 * takes an instance from the static pool and Push gives it back; after Push the caller must let go
 * of the reference, because a later Pop can hand out the same object. The pool has no lock.
 */
using System.Numerics;
using Starwhisker.Utils;

namespace Starwhisker.Framework;

/// <summary>A mutable float point, with a pool for the main thread.</summary>
public sealed class PointF(float x, float y) : IEquatable<PointF>, IComparable<PointF>, ICloneable
{
    /// <summary>
    /// One shared, mutable instance; take a Copy before changing anything.
    /// </summary>
    public static readonly PointF Zero = new(0, 0);

    /// <summary>
    /// The number is the starting capacity, not a limit.
    /// </summary>
    private static readonly Stack<PointF> Pool = new(128);

    public float x = x;
    public float y = y;

    public PointF(Point point) : this(point.x, point.y)
    {
    }

    public PointF(PointF point) : this(point.x, point.y)
    {
    }

    public float Length => MathF.Sqrt(x * x + y * y);

    public bool IsNaN => float.IsNaN(x) || float.IsNaN(y);

    public static PointF operator +(PointF a, PointF b) => new(a.x + b.x, a.y + b.y);
    public static PointF operator -(PointF a, PointF b) => new(a.x - b.x, a.y - b.y);
    public static PointF operator *(PointF a, PointF b) => new(a.x * b.x, a.y * b.y);
    public static PointF operator /(PointF a, PointF b) => new(a.x / b.x, a.y / b.y);
    public static PointF operator *(PointF a, float factor) => new(a.x * factor, a.y * factor);
    public static PointF operator /(PointF a, float divisor) => new(a.x / divisor, a.y / divisor);

    // Unlike Equals, the operator takes not-a-number for equal to itself.
    public static bool operator ==(PointF? a, PointF? b) => (a?.x, a?.y).Equals((b?.x, b?.y));
    public static bool operator !=(PointF? a, PointF? b) => !(a == b);

    public static implicit operator PointF(Point point) => new(point);
    /// <summary>
    /// Null becomes the origin; otherwise the float constructor of Point truncates both
    /// coordinates.
    /// </summary>
    public static implicit operator Point(PointF? point) => point is null ? Point.Zero : new(point.x, point.y);
    public static implicit operator Vector2(PointF? point) => point is null ? Vector2.Zero : new(point.x, point.y);

    /// <summary>Drops the fractions.</summary>
    public static implicit operator PointF(Vector2 vector) => new((Point)vector);

    /// <summary>A pooled point with whatever coordinates it holds, or a new one at the origin.</summary>
    public static PointF Pop() => Pool.TryPop(out var point) ? point : new(0, 0);

    /// <summary>
    /// Overwrites both coordinates, so nothing of the pooled instance's last use remains.
    /// </summary>
    public static PointF Pop(float x, float y) => Pop().SetTo(x, y);

    public static PointF Pop(Point point) => Pop().CopyFrom(point);

    /// <summary>Pools the point, unless an equal one is pooled already.</summary>
    public static void Push(PointF point)
    {
        // Contains compares coordinates and not references: with one (1, 2) pooled, another (1, 2)
        // is not added. It walks the stack, so the cost grows with the pool.
        if (!Pool.Contains(point))
            Pool.Push(point);
    }

    /// <summary>
    /// Builds two vectors, because the minus operator would allocate a point.
    /// </summary>
    public static float Distance(PointF a, PointF b) => Vector2.Distance(new(a.x, a.y), new(b.x, b.y));

    public static float Distance(PointF a, Point b) => Distance(a, new PointF(b));

    /// <summary>
    /// Swapping the arguments reaches the overload above, and a distance is the same both ways.
    /// </summary>
    public static float Distance(Point a, PointF b) => Distance(b, a);

    public static float Distance(Point a, Point b) => Point.Distance(a, b);

    public PointF SetTo(float x, float y)
    {
        this.x = x;
        this.y = y;
        return this;
    }

    public PointF SetTo(PointF point) => SetTo(point.x, point.y);

    public PointF CopyFrom(PointF point) => SetTo(point);

    public PointF CopyFrom(Point point) => SetTo(point.x, point.y);

    public void Add(PointF point) => SetTo(x + point.x, y + point.y);

    public void Remove(PointF point) => SetTo(x - point.x, y - point.y);

    public PointF Copy() => new(this);

    public object Clone() => Copy();

    /// <summary>Orders by length, and never answers 0.</summary>
    public int CompareTo(PointF? other) => other is null || Length > other.Length ? 1 : -1;

    /// <summary>
    /// A null other makes the first comparison false, so other.y is read only when other exists. A
    /// NaN coordinate also gives false.
    /// </summary>
    public bool Equals(PointF? other) => x == other?.x && y == other.y;

    /// <summary>
    /// Compares the larger coordinate gap, not the distance, and includes the edge: (0, 0) and (3,
    /// 4) match at a threshold of 4, although they lie 5 apart. The threshold's sign is ignored.
    /// </summary>
    public bool Equals(PointF? other, float threshold) =>
        ReferenceEquals(this, other)
        || (other is not null && Math.Max(Math.Abs(x - other.x), Math.Abs(y - other.y)) <= Math.Abs(threshold));

    /// <summary>
    /// The reference check makes a point that holds NaN equal to itself here, unlike in the typed
    /// Equals.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || Equals(obj as PointF);

    /// <summary>
    /// Follows the current coordinates, so don't change a point while it serves as a key in a
    /// dictionary or hash set.
    /// </summary>
    public override int GetHashCode() => (x.GetHashCode() * 397) ^ y.GetHashCode();

    public override string ToString() => $"[PointF(x:{x}, y:{y})]";
}
