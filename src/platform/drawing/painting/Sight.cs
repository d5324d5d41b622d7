namespace Starwhisker.Platform;

/// <summary>A rectangle as it is placed on the window, whose part in view is worked out only when a big picture is to be
/// made for it.</summary>
internal readonly record struct Sight(Matrix3x2 ToPixels, Rect Rect)
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The part of the rectangle that the window shows, from 0 to 1 and from its bottom left; null for all of it.</summary>
    public Rect? Seen()
    {
        if (!Matrix3x2.Invert(ToPixels, out var toLocal) || Rect.Size is { X: <= 0 } or { Y: <= 0 })
            return null;

        // The window's corners where the rectangle lies, and the box around them: more than is seen if it is turned.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(Screen.Width, 0), new(0, Screen.Height), Screen.Size])
        {
            var local = Vector2.Transform(corner, toLocal);
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        var seen = new Rect(
            Vector2.Clamp((min - Rect.Min) / Rect.Size, Vector2.Zero, Vector2.One),
            Vector2.Clamp((max - Rect.Min) / Rect.Size, Vector2.Zero, Vector2.One));
        return seen == Whole ? null : seen;
    }
}
