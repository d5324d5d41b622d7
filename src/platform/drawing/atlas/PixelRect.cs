namespace Starwhisker.Platform;

/// <summary>A rectangle of whole pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    private const float Far = 1 << 24;

    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The pixels that cover a rectangle given by its corners, in whole or in part.</summary>
    public static PixelRect Covering(Vector2 min, Vector2 max)
    {
        // Far beyond any window, but still within whole numbers.
        (min, max) = (Vector2.Clamp(min, new(-Far), new(Far)), Vector2.Clamp(max, new(-Far), new(Far)));
        var (x, y) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new(x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
    }

    /// <summary>The pixels that lie wholly inside a rectangle given by its corners.</summary>
    public static PixelRect Inside(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Clamp(min, new(-Far), new(Far)), Vector2.Clamp(max, new(-Far), new(Far)));
        var (x, y) = ((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y));
        return new(x, y, (int)MathF.Floor(max.X) - x, (int)MathF.Floor(max.Y) - y);
    }

    public PixelRect Intersect(PixelRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }

    public PixelRect Union(PixelRect other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Bottom, other.Bottom) - y);
    }

    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;
}
