using System.Runtime.InteropServices;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Makes the pixels of a raster on workers, a large one in bands side by side.</summary>
internal static class Rasteriser
{
    private const int PixelsPerBand = 16_000;
    private const uint AlphaMask = 0xFF000000;

    // The rest of a raster made first where it is seen takes this share of the processors at most, so that the frames
    // that it goes on beside, and the pictures that they wait for, keep the others.
    private const int RestShare = 4;

    /// <summary>Makes the pixels, or only those of the raster's first part where it has one.</summary>
    public static Task<SKBitmap> Start(Raster raster)
    {
        // Allocated here: the native heap has an arena for each thread, and each would keep room for a whole background.
        var bitmap = new SKBitmap(raster.Region.Width, raster.Region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (raster.FirstPart is not { } part)
            return Task.Run(() => Render(raster, bitmap, except: null));

        return Task.Run(() =>
        {
            RenderBands(raster, bitmap, part, isOutside: false, Environment.ProcessorCount);
            RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height, part);
            return bitmap;
        });
    }

    /// <summary>Makes the pixels outside the first part, which are already there, while the game's thread goes on.</summary>
    public static Task<SKBitmap> Finish(Raster raster, SKBitmap bitmap, PixelRect made) =>
        Task.Run(() => Render(raster, bitmap, except: made));

    private static SKBitmap Render(Raster raster, SKBitmap bitmap, PixelRect? except)
    {
        var (_, _, width, height) = raster.Region;
        var whole = new PixelRect(0, 0, width, height);
        if (except is { } made)
            RenderBands(raster, bitmap, made, isOutside: true, Math.Max(1, Environment.ProcessorCount / RestShare));
        else
            RenderBands(raster, bitmap, whole, isOutside: false, Environment.ProcessorCount);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(pixels, width, height, whole);
        raster.IsOpaqueWhenUploaded = raster.OwnsSheet && !pixels.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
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

    /// <summary>Draws the pixels inside a rectangle of the raster, or outside it, in bands side by side.</summary>
    private static void RenderBands(Raster raster, SKBitmap bitmap, PixelRect clip, bool isOutside, int mostBands)
    {
        var (top, bottom) = isOutside ? (0, bitmap.Height) : (clip.Y, clip.Bottom);
        var area = isOutside ? (long)bitmap.Width * bitmap.Height - clip.Area : clip.Area;
        var bands = (int)Math.Clamp(area / PixelsPerBand, 1, Math.Min(bottom - top, mostBands));
        Parallel.For(0, bands, band => RenderBand(
            raster, bitmap, top + (bottom - top) * band / bands, top + (bottom - top) * (band + 1) / bands, clip, isOutside));
    }

    private static void RenderBand(Raster raster, SKBitmap bitmap, int top, int bottom, PixelRect clip, bool isOutside)
    {
        var info = bitmap.Info.WithSize(bitmap.Width, bottom - top);
        using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        var scale = (new Vector2(bitmap.Width, bitmap.Height) - new Vector2(2 * Raster.Padding)) / raster.Covered.Size;

        var canvas = surface.Canvas;
        var inBand = SKRect.Create(clip.X, clip.Y - top, clip.Width, clip.Height);
        canvas.ClipRect(inBand, isOutside ? SKClipOperation.Difference : SKClipOperation.Intersect);
        canvas.Clear();
        canvas.Translate(Raster.Padding, Raster.Padding - top);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-raster.Covered.Min.X, -raster.Covered.Min.Y);
        raster.Picture.Draw(canvas);
    }

    /// <summary>Repeats the pixels next to the raster's edges into its padding, where they lie in the part that is drawn.</summary>
    private static void RepeatEdges(Span<uint> pixels, int width, int height, PixelRect part)
    {
        for (var y = Math.Max(part.Y, 1); y < Math.Min(part.Bottom, height - 1); y++)
        {
            var row = pixels.Slice(y * width, width);
            if (part.X == 0)
                row[0] = row[1];
            if (part.Right == width)
                row[^1] = row[^2];
        }

        if (part.Y == 0)
            pixels.Slice(width + part.X, part.Width).CopyTo(pixels.Slice(part.X, part.Width));
        if (part.Bottom == height)
            pixels.Slice((height - 2) * width + part.X, part.Width).CopyTo(pixels.Slice((height - 1) * width + part.X, part.Width));
    }
}
