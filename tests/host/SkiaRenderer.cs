using SkiaSharp;

namespace Starwhisker.Testing;

/// <summary>Draws a draw list into a bitmap, the way that the window's renderer would.</summary>
internal sealed class SkiaRenderer(IHost host) : IRenderer
{
    private static readonly int[] QuadCorners = [.. DrawList.QuadCorners];
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    /// <summary>What a window's buffer holds before anything is drawn into it: a colour that no test's picture has.</summary>
    private static readonly SKColor Undefined = new(0xFF, 0x00, 0xFF);

    private readonly Dictionary<Sheet, SKBitmap> _sheets = [];

    /// <summary>The buffer that the next frame is drawn into where the picture is not kept in place, which holds the picture
    /// before the last.</summary>
    private SKBitmap? _back;

    /// <summary>The picture kept apart for patches, unless it is kept in place.</summary>
    private SKBitmap? _kept;

    /// <summary>Off, a picture is painted only when a test asks for it, and no raster is ever waited for.</summary>
    public bool ShowsEveryFrame { get; set; }

    /// <summary>Off, the window has two buffers that change places as a frame is presented, as a graphics card's do, so
    /// that a frame starts from the picture before the last; what is to be kept is drawn apart and copied to the
    /// screen.</summary>
    public bool KeepsInPlace { get; set; } = true;

    /// <summary>The last picture presented, which whoever asked for it must dispose of while it keeps in place and does
    /// not show every frame.</summary>
    public SKBitmap? Picture { get; private set; }

    public void Keep(Sheet sheet)
    {
        if (!_sheets.ContainsKey(sheet))
            _sheets[sheet] = NewBitmap(sheet.Width, sheet.Height);
    }

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels)
    {
        var bitmap = _sheets[sheet];
        var target = bitmap.GetPixelSpan()[(region.Y * bitmap.RowBytes + region.X * bitmap.BytesPerPixel)..];
        var rowBytes = region.Width * bitmap.BytesPerPixel;
        for (var y = 0; y < region.Height; y++)
            pixels.Slice(y * rowBytes, rowBytes).CopyTo(target[(y * bitmap.RowBytes)..]);
    }

    public void Release(Sheet sheet)
    {
        if (_sheets.Remove(sheet, out var bitmap))
            bitmap.Dispose();
    }

    public void Draw(DrawList list)
    {
        if (KeepsInPlace)
            DrawInPlace(list);
        else
            DrawAndSwap(list);
    }

    private void DrawInPlace(DrawList list)
    {
        if (list.IsPatch && Picture is null)
            throw new InvalidOperationException("A patch came before any picture to draw it over.");

        if (!list.IsPatch)
        {
            if (ShowsEveryFrame)
                Picture?.Dispose();
            Picture = NewBitmap((int)host.PixelSize.X, (int)host.PixelSize.Y);
        }

        Draw(Picture!, list);
    }

    private void DrawAndSwap(DrawList list)
    {
        var (width, height) = ((int)host.PixelSize.X, (int)host.PixelSize.Y);
        if (_back is null || _back.Width != width || _back.Height != height)
        {
            // A window of a new size has new buffers, and a kept picture of the old size is of no use.
            (_back, Picture) = (Replace(_back, width, height), Replace(Picture, width, height));
            _kept = Replace(_kept, width, height);
        }

        if (list.KeepsPicture)
        {
            Draw(_kept!, list);
            _kept!.GetPixelSpan().CopyTo(_back.GetPixelSpan());
        }
        else
            Draw(_back, list);

        (Picture, _back) = (_back, Picture);
    }

    private static SKBitmap Replace(SKBitmap? old, int width, int height)
    {
        old?.Dispose();
        var bitmap = NewBitmap(width, height);
        bitmap.Erase(Undefined);
        return bitmap;
    }

    /// <summary>How many times a list has been drawn into a sheet.</summary>
    public int DrawnInto { get; private set; }

    public void DrawInto(Sheet sheet, DrawList list)
    {
        Draw(_sheets[sheet], list);
        DrawnInto++;
    }

    private static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Draw(SKBitmap target, DrawList list)
    {
        using var canvas = new SKCanvas(target);
        if (!list.IsPatch)
            canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        foreach (var batch in list.Batches)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            Draw(canvas, batch.Sheet, list.VerticesOf(batch).ToArray());
        }
    }

    private void Draw(SKCanvas canvas, Sheet? sheet, Vertex[] vertices)
    {
        using var image = sheet is null ? null : SKImage.FromPixels(_sheets[sheet].PeekPixels());
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Linear);
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White };
        var size = new Vector2(sheet?.Width ?? 0, sheet?.Height ?? 0);

        foreach (var quad in vertices.Chunk(4))
        {
            // Skia's vertex colours are not premultiplied, so light without alpha needs a blend mode of its own.
            var tint = quad[0].Color;
            var color = tint.W == 0
                ? new SKColorF(tint.X, tint.Y, tint.Z)
                : new SKColorF(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, tint.W);
            paint.BlendMode = tint.W == 0 ? SKBlendMode.Plus : SKBlendMode.SrcOver;

            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(QuadCorners, corner => (SKPoint)quad[corner].Position),
                Array.ConvertAll(QuadCorners, corner => (SKPoint)(quad[corner].Uv * size)),
                Array.ConvertAll(QuadCorners, _ => (SKColor)color));
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        }
    }
}
