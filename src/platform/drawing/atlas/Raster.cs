using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>A picture at one scale, and its place on a sheet.</summary>
internal sealed class Raster
{
    /// <summary>Edge pixels are repeated all round, so that tiles meet without a seam and neighbours never bleed.</summary>
    public const int Padding = 1;

    private const float BlurAllowed = 0.02f;
    private const float ShrinkAllowed = 0.12f;

    private readonly Vector2 _inverseScale;

    public Raster(Picture picture, Vector2 scale, Rect covered, Sheet sheet, PixelRect region)
    {
        (Picture, Scale, Covered, Sheet, Region) = (picture, scale, covered, sheet, region);
        _inverseScale = Vector2.One / scale;

        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        UvMin = new Vector2(region.X + Padding, region.Y + Padding) / sheetSize;
        UvMax = new Vector2(region.X + region.Width - Padding, region.Y + region.Height - Padding) / sheetSize;
    }

    public Picture Picture { get; }

    /// <summary>Pixels to a unit of the picture.</summary>
    public Vector2 Scale { get; }

    public Rect Covered { get; }

    public Sheet Sheet { get; }

    /// <summary>Its pixels on the sheet, padding included.</summary>
    public PixelRect Region { get; }

    public Vector2 UvMin { get; }

    public Vector2 UvMax { get; }

    public bool OwnsSheet => Region.Width == Sheet.Width && Region.Height == Sheet.Height;

    /// <summary>Whether it may be painted: its pixels are there, or the frame will wait for them.</summary>
    public bool IsUsable { get; set; }

    public int LastDrawn { get; set; }

    public Task<SKBitmap>? Job { get; set; }

    /// <summary>The pixels that the window shows of a big raster, padding included, which are made and put on the sheet
    /// before the rest; null once they are there, or where it is made whole at once.</summary>
    public PixelRect? FirstPart { get; set; }

    /// <summary>Whether only the part in view has reached the sheet, and the rest is being made in its own time.</summary>
    public bool IsPartial { get; set; }

    /// <summary>
    /// The part of the picture outside which it is clear, from 0 to 1 and from its bottom left; null for all of it.
    /// </summary>
    /// <remarks>A quad drawn over that part alone looks the same, and costs a processor that fills it less.</remarks>
    public Rect? Shown { get; set; }

    /// <summary>Found by the worker that makes the pixels, and taken for <see cref="Shown"/> once they reach the sheet.</summary>
    public Rect? ShownWhenUploaded { get; set; }

    /// <summary>Found by the same worker, and given to a sheet of its own once the pixels reach it.</summary>
    public bool IsOpaqueWhenUploaded { get; set; }

    /// <summary>How many times it would be enlarged if drawn at this scale.</summary>
    public float Enlargement(Vector2 scale) => MathF.Max(scale.X * _inverseScale.X, scale.Y * _inverseScale.Y);

    /// <summary>How badly it suits a scale; up to 1 looks exact. Enlarging shows much sooner than shrinking.</summary>
    public float Misfit(Vector2 scale)
    {
        var ratio = scale * _inverseScale;
        var (least, most) = ratio.X < ratio.Y ? (ratio.X, ratio.Y) : (ratio.Y, ratio.X);
        var (blur, shrink) = ((most - 1) * (1 / BlurAllowed), (1 / least - 1) * (1 / ShrinkAllowed));
        return blur > shrink ? blur : shrink;
    }
}
