using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class ImageDownloadTests
{
    [Theory]
    [InlineData("{0}/cat.png", true)]
    [InlineData("{0}/missing.png", false)]
    [InlineData("{0}/page.html", false)]
    [InlineData("{0}/huge.png", false)]
    [InlineData("file:///cat.png", false)]
    public void Only_a_small_picture_from_the_web_arrives_and_any_failure_is_reported(string address, bool arrives)
    {
        using var bitmap = new SKBitmap(6, 4);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var server = new LoopbackServer(path => path switch
        {
            "/cat.png" => png,
            "/page.html" => [.. "<html></html>"u8],
            "/huge.png" => [.. png, .. new byte[ImageDownload.MaxBytes]],
            _ => null,
        });

        var download = new ImageDownload(string.Format(address, server.Address));
        SpinWait.SpinUntil(() => download.IsDone);

        Assert.Equal(arrives ? new Vector2(6, 4) : null, download.Texture?.Size);
        Assert.Equal(arrives, download.Error is null);
    }
}
