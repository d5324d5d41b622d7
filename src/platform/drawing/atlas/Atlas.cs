using System.Buffers;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Holds every raster: the small ones on shared pages, each big one on a sheet that goes once it is unused.</summary>
internal sealed class Atlas(IRenderer renderer) : IDisposable
{
    private const int LargestSharedArea = 320 * 320;
    private const int LongestSharedSide = AtlasPage.Side / 2;
    private const int SparePages = 2;
    private const int FramesKeptUnused = 90;

    // A big raster is made where it is seen first when that is at most this share of it, with this many pixels more all
    // round: filtering reads a texel beyond what is drawn, and a quad's edge rounds to a pixel either way.
    private const float LargestFirstShare = 0.6f;
    private const int FirstPartMargin = 4;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<Raster> _shared = [];
    private readonly List<Raster> _big = [];
    private readonly List<Raster> _pending = [];
    private int _pageLimit;

    public int Frame { get; private set; }

    public int SheetCount => _pages.Count + _big.Count;

    public int RasterCount { get; private set; }

    /// <summary>The parts of sheets that the last upload filled.</summary>
    public List<(Sheet Sheet, PixelRect Region)> Uploaded { get; } = [];

    /// <summary>Reserves a place at once and has the pixels made. The frame waits for an urgent raster: where it is big, and
    /// the window that shows every frame shows a part of it, only for that part.</summary>
    /// <param name="sight">Where the picture is placed on the window, if it is known.</param>
    public Raster Add(Picture picture, Vector2 scale, bool isUrgent, Sight? sight = null)
    {
        var (covered, pixels) = picture.Frame(scale);
        var (width, height) = ((int)pixels.X + 2 * Raster.Padding, (int)pixels.Y + 2 * Raster.Padding);
        var isBig = width * height > LargestSharedArea || Math.Max(width, height) > LongestSharedSide;
        var (sheet, region) = isBig ? (new Sheet(width, height), new PixelRect(0, 0, width, height)) : Reserve(width, height);

        var raster = new Raster(picture, scale, covered, sheet, region)
        {
            IsUsable = isUrgent || !renderer.ShowsEveryFrame,
            LastDrawn = Frame,
            FirstPart = isBig && isUrgent && renderer.ShowsEveryFrame && sight?.Seen() is { } seen ? FirstPartOf(seen, width, height) : null,
        };
        RasterCount++;
        picture.Rasters.Add(raster);
        (isBig ? _big : _shared).Add(raster);
        _pending.Add(raster);
        if (renderer.ShowsEveryFrame)
            raster.Job = Rasteriser.Start(raster);
        return raster;
    }

    public void BeginFrame()
    {
        Frame++;
        for (var i = _big.Count - 1; i >= 0; i--)
        {
            if (_big[i].IsUsable && Frame - _big[i].LastDrawn > FramesKeptUnused)
                ReleaseBig(i);
        }

        // A scene that goes on long enough outgrows the pages that one of its frames needs.
        if (_pageLimit == 0 && _pages.Count > 0)
            _pageLimit = _pages.Count + SparePages;
        else if (_pages.Count > _pageLimit)
            Tidy();
    }

    /// <summary>Forgets the small rasters if they crowd the first page; what is still drawn comes back.</summary>
    public void Tidy()
    {
        if (_pages is [] or [{ IsCrowded: false }])
            return;

        // The first page's texture is kept: making one of that size takes longer than filling it.
        ReleasePages(keep: 1);
        _pages[0].Clear();
    }

    /// <summary>Hands the renderer all the pixels that this frame shows, and any others that happen to be finished.</summary>
    public void Upload()
    {
        Uploaded.Clear();
        foreach (var raster in _pending)
        {
            if (raster.Job is null && raster.LastDrawn == Frame)
                raster.Job = Rasteriser.Start(raster);
        }

        // While the workers are busy, rather than after waiting for them: a large texture takes as long to make as its pixels.
        foreach (var raster in _pending)
        {
            if (raster.Job is not null)
                renderer.Keep(raster.Sheet);
        }

        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var raster = _pending[i];
            if (raster.Job is not { } job || !(raster.IsUsable && !raster.IsPartial || job.IsCompleted))
                continue;

            if (raster.FirstPart is { } part)
            {
                UploadFirstPart(raster, job.Result, part);
                continue;
            }

            _pending.RemoveAt(i);
            using var bitmap = job.Result;
            if (raster.OwnsSheet)
                raster.Sheet.IsOpaque = raster.IsOpaqueWhenUploaded;
            renderer.Upload(raster.Sheet, raster.Region, bitmap.GetPixelSpan());
            Uploaded.Add((raster.Sheet, raster.Region));
            (raster.Job, raster.IsUsable, raster.IsPartial) = (null, true, false);
            (raster.LastDrawn, raster.Shown) = (Frame, raster.ShownWhenUploaded);
        }
    }

    /// <summary>The part of a big raster in view, padding included, if it is small enough to be worth making first.</summary>
    private static PixelRect? FirstPartOf(Rect seen, int width, int height)
    {
        // The picture's bottom left is the raster's last row.
        var inner = new Vector2(width - 2 * Raster.Padding, height - 2 * Raster.Padding);
        var (min, max) = (new Vector2(seen.Min.X, 1 - seen.Max.Y) * inner, new Vector2(seen.Max.X, 1 - seen.Min.Y) * inner);
        var part = PixelRect.Covering(min + new Vector2(Raster.Padding - FirstPartMargin), max + new Vector2(Raster.Padding + FirstPartMargin))
            .Intersect(new(0, 0, width, height));
        return part.IsEmpty || part.Area > LargestFirstShare * width * height ? null : part;
    }

    /// <summary>Puts the part in view on the sheet, and has the rest made while the frames go on.</summary>
    private void UploadFirstPart(Raster raster, SKBitmap bitmap, PixelRect part)
    {
        var pixels = ArrayPool<byte>.Shared.Rent((int)part.Area * sizeof(uint));
        var (rowBytes, partRowBytes) = (bitmap.RowBytes, part.Width * sizeof(uint));
        var whole = bitmap.GetPixelSpan();
        for (var row = 0; row < part.Height; row++)
            whole.Slice((part.Y + row) * rowBytes + part.X * sizeof(uint), partRowBytes).CopyTo(pixels.AsSpan(row * partRowBytes));

        var onSheet = part with { X = raster.Region.X + part.X, Y = raster.Region.Y + part.Y };
        renderer.Upload(raster.Sheet, onSheet, pixels.AsSpan(0, (int)part.Area * sizeof(uint)));
        ArrayPool<byte>.Shared.Return(pixels);
        Uploaded.Add((raster.Sheet, onSheet));

        // Started only now, so that nothing writes the bitmap while its part in view is being read.
        (raster.FirstPart, raster.IsPartial, raster.IsUsable, raster.LastDrawn) = (null, true, true, Frame);
        raster.Job = Rasteriser.Finish(raster, bitmap, part);
    }

    public void Dispose()
    {
        ReleasePages(keep: 0);
        while (_big.Count > 0)
            ReleaseBig(_big.Count - 1);
    }

    private (Sheet, PixelRect) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage());
            if (_pages[i].Reserve(width, height) is { } region)
                return (_pages[i].Sheet, region);
        }
    }

    private void ReleaseBig(int index)
    {
        Forget(_big[index]);
        renderer.Release(_big[index].Sheet);
        _big.RemoveAt(index);
    }

    private void ReleasePages(int keep)
    {
        _shared.ForEach(Forget);
        _shared.Clear();
        _pages[keep..].ForEach(page => renderer.Release(page.Sheet));
        _pages.RemoveRange(keep, _pages.Count - keep);
        _pageLimit = 0;
    }

    private void Forget(Raster raster)
    {
        raster.Picture.Rasters.Remove(raster);
        _pending.Remove(raster);
        raster.Job?.ContinueWith(static job => job.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
