/*
 * Keeps a rectangle as two corners and derives its size, overlaps and insets from them. Nothing
 * sorts the corners, so Max may lie below Min; IsEmpty reports that, and Overlaps relies on it.
 */
namespace Starwhisker.Platform;

/// <summary>An axis-aligned rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float minX, float minY, float maxX, float maxY) : this(new Vector2(minX, minY), new Vector2(maxX, maxY)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give crossed corners: 0 to 10 and 20 to 30 give 20 to 10. Ones
    /// that only touch give a side of zero, so Overlaps is false for them, though Contains counts
    /// the edge as inside.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Bottom moves Min.Y and Top moves Max.Y, so y is taken to run upwards here.
    /// </summary>
    public Rect Inset(Margins margins) =>
        new(Min.X + margins.Left, Min.Y + margins.Bottom, Max.X - margins.Right, Max.Y - margins.Top);

    /// <summary>The smallest rectangle around this one once it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);
}
