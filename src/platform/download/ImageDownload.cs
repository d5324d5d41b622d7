using System.Net;

namespace Starwhisker.Platform;

/// <summary>A picture on its way from an http or https address; a routine waits for <see cref="IsDone"/>.</summary>
public sealed class ImageDownload
{
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>An avatar is shown a hundred or so pixels wide: a picture of more is refused before it is decoded.</summary>
    public const int MostPixels = 1024 * 1024;

    public const int MostRedirects = 5;

    private static readonly HttpClient Shared = NewClient(new SocketsHttpHandler { AllowAutoRedirect = false });

    private readonly Task<Texture> _download;

    public ImageDownload(string address)
        : this(address, Shared)
    {
    }

    /// <param name="client">One made by <see cref="NewClient"/>.</param>
    internal ImageDownload(string address, HttpClient client) => _download = Task.Run(() => Download(address, client));

    public bool IsDone => _download.IsCompleted;

    /// <summary>The picture; null until it has arrived, and when the download has failed.</summary>
    public Texture? Texture => _download.IsCompletedSuccessfully ? _download.Result : null;

    /// <summary>Why the download has failed; null while it has not.</summary>
    public string? Error =>
        _download.IsCanceled ? "the server did not answer in time" : _download.Exception?.InnerException?.Message;

    /// <summary>The address that a redirect from <paramref name="from"/> leads to, if the picture may be asked for there.</summary>
    /// <exception cref="ArgumentException">It leads to another scheme, or from https to http.</exception>
    internal static Uri Follow(Uri from, Uri location)
    {
        var to = new Uri(from, location);
        if (to.Scheme is not ("http" or "https"))
            throw new ArgumentException($"'{from}' leads to '{to}', which is not an http or https address");

        // What was asked over https is not given away in the clear.
        if (from.Scheme == "https" && to.Scheme == "http")
            throw new ArgumentException($"'{from}' leads to '{to}', which is not https");

        return to;
    }

    /// <param name="handler">One that follows no redirect itself, so that every address is checked here before it is asked.</param>
    internal static HttpClient NewClient(HttpMessageHandler handler) => new(handler)
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = MaxBytes,
    };

    private static async Task<Texture> Download(string address, HttpClient client)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new ArgumentException($"'{address}' is not an http or https address");

        for (var redirects = 0; ; redirects++)
        {
            using var response = await client.GetAsync(uri);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return Texture.FromBytes(address, await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(), MostPixels);

            if (redirects == MostRedirects)
                throw new HttpRequestException($"'{address}' is redirected more than {MostRedirects} times");

            uri = Follow(uri, location);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
