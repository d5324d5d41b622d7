using SkiaSharp;

namespace Starwhisker.Testing;

public sealed partial class TestHost
{
    /// <summary>Frames are painted into a draw list while this is set, but rasterised only for a picture.</summary>
    public bool IsVisible { get; set; } = true;

    public IRenderer Renderer => field ??= new SkiaRenderer(this);

    /// <summary>Shows every frame as a window does, which rasterises in the background what need not be waited for.</summary>
    /// <param name="keepsInPlace">False for a window whose buffers change places as a frame is presented.</param>
    public void ShowEveryFrame(bool keepsInPlace = true)
    {
        var renderer = (SkiaRenderer)Renderer;
        (renderer.ShowsEveryFrame, renderer.KeepsInPlace) = (true, keepsInPlace);
    }

    /// <summary>How many times the renderer has drawn a list into a sheet.</summary>
    public int SheetsDrawnInto => ((SkiaRenderer)Renderer).DrawnInto;

    /// <summary>Draws the whole scene as it stands; the caller disposes of the bitmap.</summary>
    public SKBitmap TakePicture()
    {
        Runtime.Drawing.Show();
        return ShownPicture();
    }

    /// <summary>A copy of what the last frame left on the screen, with the patches that were drawn over it, while
    /// <see cref="ShowEveryFrame"/> is on; the caller disposes of it.</summary>
    public SKBitmap ShownPicture()
    {
        var renderer = (SkiaRenderer)Renderer;
        return renderer.ShowsEveryFrame || !renderer.KeepsInPlace ? renderer.Picture!.Copy() : renderer.Picture!;
    }

    /// <summary>Saves what the player would see as a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var picture = TakePicture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
