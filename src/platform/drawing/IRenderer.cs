namespace Starwhisker.Platform;

/// <summary>The host's side of drawing: it keeps the sheets and shows draw lists.</summary>
public interface IRenderer
{
    /// <summary>False for one that only takes a picture now and then; nothing is rasterised for it until it does.</summary>
    bool ShowsEveryFrame { get; }

    /// <summary>Whether a kept picture is shown as it is drawn, rather than copied to the screen after it.</summary>
    bool KeepsInPlace { get; }

    /// <summary>Makes room for a sheet, unless it has room already.</summary>
    void Keep(Sheet sheet);

    /// <summary>Fills a part of a kept sheet with tightly packed rows of premultiplied RGBA.</summary>
    void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels);

    void Release(Sheet sheet);

    void Draw(DrawList list);

    /// <summary>Draws a list into a kept sheet that is drawn into, on a clear background, and shows nothing.</summary>
    void DrawInto(Sheet sheet, DrawList list);
}
