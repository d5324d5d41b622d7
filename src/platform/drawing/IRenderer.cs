namespace Starwhisker.Platform;

/// <summary>The host's side of drawing: it keeps the sheets and shows draw lists.</summary>
public interface IRenderer
{
    /// <summary>False for one that only takes a picture now and then; nothing is rasterised for it until it does.</summary>
    bool ShowsEveryFrame { get; }

    /// <summary>Fills a part of a sheet, which may be new, with tightly packed rows of premultiplied RGBA.</summary>
    void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels);

    void Release(Sheet sheet);

    void Draw(DrawList list);
}
