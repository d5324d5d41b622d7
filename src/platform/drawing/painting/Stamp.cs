namespace Starwhisker.Platform;

/// <summary>A sprite made ready to be painted many times over. It is good for the present frame only.</summary>
public readonly struct Stamp
{
    internal Stamp(Raster raster) => (Sheet, UvMin, UvMax, Shown) = (raster.Sheet, raster.UvMin, raster.UvMax, raster.Shown);

    internal Sheet? Sheet { get; }

    internal Vector2 UvMin { get; }

    internal Vector2 UvMax { get; }

    /// <summary>The part of the sprite outside which it is clear, from its bottom left; null for all of it.</summary>
    internal Rect? Shown { get; }

    /// <summary>The place on the sheet of a point given from 0 to 1, from the sprite's bottom left.</summary>
    internal Vector2 Uv(Vector2 point) => UvMin + new Vector2(point.X, 1 - point.Y) * (UvMax - UvMin);
}
