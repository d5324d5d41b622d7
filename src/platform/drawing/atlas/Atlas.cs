namespace Starwhisker.Platform;

/// <summary>Holds every raster: the small ones on shared pages, each big one on a sheet that goes once it is unused.</summary>
internal sealed class Atlas(IRenderer renderer) : IDisposable
{
    private const int LargestSharedArea = 320 * 320;
    private const int LongestSharedSide = AtlasPage.Side / 2;
    private const int SparePages = 2;
    private const int FramesKeptUnused = 90;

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

    /// <summary>Reserves a place at once and has the pixels made. The frame waits for an urgent raster.</summary>
    public Raster Add(Picture picture, Vector2 scale, bool isUrgent)
    {
        var (covered, pixels) = picture.Frame(scale);
        var (width, height) = ((int)pixels.X + 2 * Raster.Padding, (int)pixels.Y + 2 * Raster.Padding);
        var isBig = width * height > LargestSharedArea || Math.Max(width, height) > LongestSharedSide;
        var (sheet, region) = isBig ? (new Sheet(width, height), new PixelRect(0, 0, width, height)) : Reserve(width, height);

        var raster = new Raster(picture, scale, covered, sheet, region)
        {
            IsUsable = isUrgent || !renderer.ShowsEveryFrame,
            LastDrawn = Frame,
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
            if (raster.Job is not { } job || !(raster.IsUsable || job.IsCompleted))
                continue;

            _pending.RemoveAt(i);
            using var bitmap = job.Result;
            renderer.Upload(raster.Sheet, raster.Region, bitmap.GetPixelSpan());
            Uploaded.Add((raster.Sheet, raster.Region));
            (raster.Job, raster.IsUsable, raster.LastDrawn, raster.Shown) = (null, true, Frame, raster.ShownWhenUploaded);
        }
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
