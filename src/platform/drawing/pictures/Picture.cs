using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Anything that can be turned into pixels at any scale. Its own units run right and down.</summary>
internal abstract class Picture(Rect bounds)
{
    private const float LongestSide = 8192;
    private const float LargestArea = 24_000_000;

    public Rect Bounds { get; } = bounds;

    /// <summary>The rasters that the atlas holds of this picture.</summary>
    public List<Raster> Rasters { get; } = [];

    public ScaleWatch Watch { get; } = new();

    /// <summary>The scale beyond which more pixels are of no use, or too many for a texture.</summary>
    public float LargestScale { get; protected init; } = MathF.Min(
        LongestSide / MathF.Max(bounds.Width, bounds.Height),
        MathF.Sqrt(LargestArea / (bounds.Width * bounds.Height)));

    /// <summary>The part of the picture that a raster of this scale covers, and its size in whole pixels.</summary>
    public virtual (Rect Covered, Vector2 Pixels) Frame(Vector2 scale) =>
        (Bounds, Vector2.Max(Vector2.One, Vector2.Round(Bounds.Size * scale)));

    /// <summary>Called on workers, several at a time.</summary>
    public abstract void Draw(SKCanvas canvas);
}
