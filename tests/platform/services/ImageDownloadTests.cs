using System.Buffers.Binary;
using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class ImageDownloadTests
{
    [Theory]
    [InlineData("{0}/cat.png", true, "")]
    [InlineData("{0}/missing.png", false, "404")]
    [InlineData("{0}/page.html", false, "not a picture")]
    [InlineData("{0}/huge.png", false, "maximum buffer size")]
    [InlineData("{0}/vast.png", false, "20000x20000 pixels")]
    [InlineData("file:///cat.png", false, "not an http or https address")]
    [InlineData("{0}/moved.png", true, "")]
    [InlineData("{0}/near.png", true, "")]
    [InlineData("{0}/ftp.png", false, "leads to 'ftp://127.0.0.1:")]
    [InlineData("{0}/file.png", false, "leads to 'file:///cat.png', which is not an http or https address")]
    [InlineData("{0}/round.png", false, "redirected more than 5 times")]
    public void Only_a_small_picture_from_the_web_arrives_and_any_failure_is_reported(
        string address, bool arrives, string said)
    {
        using var bitmap = new SKBitmap(6, 4);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        LoopbackServer? server = null;
        using var _ = server = new LoopbackServer(
            path => path switch
            {
                "/cat.png" => png,
                "/page.html" => [.. "<html></html>"u8],
                "/huge.png" => [.. png, .. new byte[ImageDownload.MaxBytes]],
                "/vast.png" => Resized(png, 20000, 20000),
                _ => null,
            },
            path => path switch
            {
                "/moved.png" => $"{server!.Address}/cat.png",
                "/near.png" => "cat.png",
                "/ftp.png" => $"{server!.Address.Replace("http:", "ftp:")}/cat.png",
                "/file.png" => "file:///cat.png",
                "/round.png" => "/round.png",
                _ => null,
            });

        var download = new ImageDownload(string.Format(address, server.Address));
        SpinWait.SpinUntil(() => download.IsDone);

        Assert.Equal(arrives ? new Vector2(6, 4) : null, download.Texture?.Size);
        Assert.Equal(arrives, download.Error is null);
        Assert.Contains(said, download.Error ?? "");

        // A refused address is not asked for at all, though here it would be this server that answered.
        Assert.Equal(arrives, server.Asked.Contains("/cat.png"));
    }

    [Theory]
    [InlineData("http://pictures.test/a.png", "https://pictures.test/a.png", true)]
    [InlineData("https://pictures.test/a.png", "http://pictures.test/a.png", false)]
    public void A_redirect_may_go_to_https_but_not_leave_it(string from, string to, bool follows)
    {
        var followed = Record.Exception(() => ImageDownload.Follow(new(from), new(to)));

        Assert.Equal(follows, followed is null);
    }

    /// <summary>A PNG whose header claims another size, as small as ever in bytes.</summary>
    private static byte[] Resized(byte[] png, int width, int height)
    {
        const int Header = 12;
        var resized = png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(resized.AsSpan(Header + 4), width);
        BinaryPrimitives.WriteInt32BigEndian(resized.AsSpan(Header + 8), height);

        var crc = ~0u;
        foreach (var part in resized.AsSpan(Header, 17))
        {
            crc ^= part;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }

        BinaryPrimitives.WriteUInt32BigEndian(resized.AsSpan(Header + 17), ~crc);
        return resized;
    }
}
