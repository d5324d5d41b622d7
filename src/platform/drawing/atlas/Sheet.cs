namespace Starwhisker.Platform;

/// <summary>A texture on the host's side: premultiplied RGBA, shared by many small rasters or owned by one big one.</summary>
public sealed class Sheet(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether nothing shows through it, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; internal set; }

    /// <summary>Whether the renderer draws lists into it, rather than being given its pixels.</summary>
    public bool IsDrawnInto { get; internal init; }
}
