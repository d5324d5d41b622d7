using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>A white letter about the start of its baseline, thickened on all sides when it serves as an outline.</summary>
internal sealed class GlyphPicture(SKPath path, float outline) : Picture(BoundsOf(path, outline))
{
    /// <summary>The baseline lies on a pixel's edge, so that letters stand level, and a clear pixel goes all round.</summary>
    public override (Rect Covered, Vector2 Pixels) Frame(Vector2 scale)
    {
        var min = Vector2.Round(Bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(Bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        return (new Rect(min / scale, max / scale), max - min);
    }

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private static Rect BoundsOf(SKPath path, float outline)
    {
        var bounds = SKRect.Inflate(path.Bounds, outline, outline);
        return new Rect(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom));
    }
}
