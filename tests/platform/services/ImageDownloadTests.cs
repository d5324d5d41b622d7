/*
 * Downloads pictures from a server on the same machine and checks which addresses, contents and
 * redirects ImageDownload accepts. Each case names a path; the server answers it with bytes, a
 * redirect or neither, and the test waits for the download to end before it looks at the texture,
 * the error and the paths asked for. AsIfSecure turns https requests into plain http on their way
 * out, so redirects between the two schemes can be tried without a certificate.
 */
using System.Buffers.Binary;
using System.Net;
using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class ImageDownloadTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly HttpClient Client = ImageDownload.NewClient(new AsIfSecure());

    /// <summary>
    /// The {0} becomes the server's address, whose port is known only at run time. The last
    /// argument is a part of the error expected when no picture arrives.
    /// </summary>
    [Theory]
    [InlineData("{0}/cat.png", true, "")]
    [InlineData("{0}/missing.png", false, "404")]
    [InlineData("{0}/page.html", false, "not a picture")]
    [InlineData("{0}/huge.png", false, "maximum buffer size")]
    [InlineData("{0}/vast.png", false, "20000x20000 pixels")]
    [InlineData("file:///cat.png", false, "not an http or https address")]
    [InlineData("{0}/moved.png", true, "")]
    [InlineData("{0}/near.png", true, "")]
    [InlineData("{0}/other.png", true, "")]
    [InlineData("{0}/temporary.png", true, "")]
    [InlineData("{0}/permanent.png", true, "")]
    [InlineData("{0}/secure.png", true, "")]
    [InlineData("{0}/secure-then-clear.png", false, "/cat.png', which is not https")]
    [InlineData("{0}/ftp.png", false, "leads to 'ftp://127.0.0.1:")]
    [InlineData("{0}/file.png", false, "leads to 'file:///cat.png', which is not an http or https address")]
    [InlineData("{0}/round.png", false, "redirected more than 5 times")]
    public void Only_a_small_picture_from_the_web_arrives_and_any_failure_is_reported(
        string address, bool arrives, string said)
    {
        using var bitmap = new SKBitmap(6, 4);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // Declared apart from its creation because the redirects need the server's own address.
        // They read the variable when a request comes in, by which time it is set.
        LoopbackServer? server = null;
        // The first function gives the body for a path, the second a status and a Location; a path
        // that neither knows ends in a 404. "/huge.png" exceeds MaxBytes by the length of the real
        // picture, while "/vast.png" is small in bytes and large only in its header.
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
                "/moved.png" => (HttpStatusCode.MovedPermanently, $"{server!.Address}/cat.png"),
                "/near.png" => (HttpStatusCode.Found, "cat.png"),
                "/other.png" => (HttpStatusCode.SeeOther, "cat.png"),
                "/temporary.png" => (HttpStatusCode.TemporaryRedirect, "cat.png"),
                "/permanent.png" => (HttpStatusCode.PermanentRedirect, "cat.png"),
                "/secure.png" => (HttpStatusCode.Found, $"{Secure(server!)}/cat.png"),
                "/secure-then-clear.png" => (HttpStatusCode.Found, $"{Secure(server!)}/clear.png"),
                "/clear.png" => (HttpStatusCode.Found, $"{server!.Address}/cat.png"),
                "/ftp.png" => (HttpStatusCode.Found, $"{server!.Address.Replace("http:", "ftp:")}/cat.png"),
                "/file.png" => (HttpStatusCode.Found, "file:///cat.png"),
                "/round.png" => (HttpStatusCode.Found, "/round.png"),
                _ => null,
            });

        var download = new ImageDownload(string.Format(address, server.Address), Client);
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, Patience), "the download never ended");

        // 6 by 4 is the size of the bitmap encoded above, so the texture must come from that
        // picture.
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
        // Follow is called by itself, with no request sent, and refuses by throwing;
        // Record.Exception gives null when it returns.
        var followed = Record.Exception(() => ImageDownload.Follow(new(from), new(to)));

        Assert.Equal(follows, followed is null);
    }

    /// <summary>
    /// Host and port stay the same, so the address leads back to this server, but only through a
    /// client that uses AsIfSecure.
    /// </summary>
    private static string Secure(LoopbackServer server) => server.Address.Replace("http:", "https:");

    /// <summary>Asks for an https address of the loopback server over plain http, as though the server spoke TLS.</summary>
    private sealed class AsIfSecure() : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // The address is changed in the request itself, and the builder keeps the port.
            // Whoever reads the address back from the request sees http.
            if (request.RequestUri is { Scheme: "https" } secure)
                request.RequestUri = new UriBuilder(secure) { Scheme = "http" }.Uri;

            return base.SendAsync(request, cancel);
        }
    }

    /// <summary>A PNG whose header claims another size, as small as ever in bytes.</summary>
    private static byte[] Resized(byte[] png, int width, int height)
    {
        // A PNG starts with 8 bytes of signature and 4 of chunk length, so the type of the first
        // chunk is at 12, the width at 16 and the height at 20, both big-endian.
        const int Header = 12;
        var resized = png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(resized.AsSpan(Header + 4), width);
        BinaryPrimitives.WriteInt32BigEndian(resized.AsSpan(Header + 8), height);

        // The CRC-32 of a chunk covers its type and data, here 4 + 13 = 17 bytes, and follows
        // them. Left as it was, it would no longer match the new size, and a decoder could reject
        // the header for that instead.
        var crc = ~0u;
        foreach (var part in resized.AsSpan(Header, 17))
        {
            crc ^= part;
            // 0 - (crc & 1) wraps to all ones when the low bit is set and is zero otherwise, so
            // the polynomial is applied only for a set bit.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }

        BinaryPrimitives.WriteUInt32BigEndian(resized.AsSpan(Header + 17), ~crc);
        return resized;
    }
}
