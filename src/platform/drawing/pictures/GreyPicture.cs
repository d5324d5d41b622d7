/*
 * Draws another picture in grey by catching it in a layer and passing that through a colour
 * matrix, which gives red, green and blue the same weighted sum and leaves alpha alone.
 */
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Another picture with its colours drained.</summary>
internal sealed class GreyPicture : Picture
{
    private static readonly SKColorFilter Drain = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly Picture _original;

    public GreyPicture(Picture original)
        : base(original.Bounds)
    {
        _original = original;
        // The base works out its limit from the bounds alone, so a lower one, such as a bitmap's
        // 1, has to be copied.
        LargestScale = original.LargestScale;
    }

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = Drain };
        canvas.SaveLayer(paint);
        _original.Draw(canvas);
        canvas.Restore();
    }
}
