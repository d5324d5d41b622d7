using System.Runtime.InteropServices;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Makes the pixels of a raster on workers, a large one in bands side by side.</summary>
internal static class Rasteriser
{
    private const int PixelsPerBand = 16_000;
    private const uint AlphaMask = 0xFF000000;

    public static Task<SKBitmap> Start(Raster raster)
    {
        // Allocated here: the native heap has an arena for each thread, and each would keep room for a whole background.
        var bitmap = new SKBitmap(raster.Region.Width, raster.Region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return Task.Run(() => Render(raster, bitmap));
    }

    private static SKBitmap Render(Raster raster, SKBitmap bitmap)
    {
        var (_, _, width, height) = raster.Region;
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(height, Environment.ProcessorCount));
        Parallel.For(0, bands, band => RenderBand(raster, bitmap, height * band / bands, height * (band + 1) / bands));

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(pixels, width, height);
        if (raster.OwnsSheet)
            raster.Sheet.IsOpaque = !pixels.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
        raster.ShownWhenUploaded = ShownPart(pixels, width, height);
        return bitmap;
    }

    /// <summary>The part of the picture inside its padding that something shows in, if a clear margin is left.</summary>
    /// <returns>Null for all of it; a rectangle of no size if nothing shows.</returns>
    private static Rect? ShownPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // Premultiplied, a clear pixel is zero throughout.
        var (left, right, top, bottom) = (width, -1, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (top < 0 ? y : top, y);
            }
        }

        if (right < 0)
            return new Rect(Vector2.Zero, Vector2.Zero);

        // Filtering reads a texel beyond each edge of what is drawn, so one clear texel is kept all round.
        var inner = new Vector2(width - 2 * Raster.Padding, height - 2 * Raster.Padding);
        var (min, max) = (Share(new(left - 1, bottom + 2)), Share(new(right + 2, top - 1)));

        // From the bottom left, as points on a picture are given.
        var shown = new Rect(new Vector2(min.X, 1 - min.Y), new Vector2(max.X, 1 - max.Y));
        return shown == new Rect(Vector2.Zero, Vector2.One) ? null : shown;

        // A texel's edge as a share of the picture inside its padding, from the top left.
        Vector2 Share(Vector2 texel) => Vector2.Clamp((texel - new Vector2(Raster.Padding)) / inner, Vector2.Zero, Vector2.One);
    }

    private static void RenderBand(Raster raster, SKBitmap bitmap, int top, int bottom)
    {
        var info = bitmap.Info.WithSize(bitmap.Width, bottom - top);
        using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        var scale = (new Vector2(bitmap.Width, bitmap.Height) - new Vector2(2 * Raster.Padding)) / raster.Covered.Size;

        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(Raster.Padding, Raster.Padding - top);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-raster.Covered.Min.X, -raster.Covered.Min.Y);
        raster.Picture.Draw(canvas);
    }

    private static void RepeatEdges(Span<uint> pixels, int width, int height)
    {
        for (var y = 1; y < height - 1; y++)
        {
            var row = pixels.Slice(y * width, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
