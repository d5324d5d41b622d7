/*
 * Places small rasters left to right on shelves stacked down one sheet; space comes back only when
 * the whole page is cleared.
 */
namespace Starwhisker.Platform;

/// <summary>A shared sheet, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;
    private const int ShelfStep = 8;

    private readonly List<PixelRect> _shelfEnds = [];
    private int _top;

    public Sheet Sheet { get; } = new(Side, Side);

    /// <summary>Whether a whole new scene might no longer fit in.</summary>
    public bool IsCrowded => _top > Side / 3;

    /// <summary>
    /// Rasters placed here must be forgotten first, because their regions will be handed out again.
    /// </summary>
    public void Clear()
    {
        _shelfEnds.Clear();
        _top = 0;
    }

    public PixelRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // For a height of 33, shelfHeight is 40, so shelves of 40 or 48 serve and taller ones are
        // not wasted on it.
        var index = _shelfEnds.FindIndex(end => end.Width >= width && end.Height >= height && end.Height <= shelfHeight * 4 / 3);
        if (index < 0 && _top + shelfHeight <= Side)
        {
            index = _shelfEnds.Count;
            _shelfEnds.Add(new(0, _top, Side, shelfHeight));
            _top += shelfHeight;
        }

        // Full for this size; Atlas then tries its next page.
        if (index < 0)
            return null;

        var free = _shelfEnds[index];
        _shelfEnds[index] = free with { X = free.X + width, Width = free.Width - width };
        return new(free.X, free.Y, width, height);
    }
}
