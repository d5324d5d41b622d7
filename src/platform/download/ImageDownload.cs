namespace Starwhisker.Platform;

/// <summary>A picture on its way from an http or https address; a routine waits for <see cref="IsDone"/>.</summary>
public sealed class ImageDownload
{
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>An avatar is shown a hundred or so pixels wide: a picture of more is refused before it is decoded.</summary>
    public const int MostPixels = 1024 * 1024;

    private static readonly HttpClient Client =
        new() { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = MaxBytes };

    private readonly Task<Texture> _download;

    public ImageDownload(string address) => _download = Task.Run(() => Download(address));

    public bool IsDone => _download.IsCompleted;

    /// <summary>The picture; null until it has arrived, and when the download has failed.</summary>
    public Texture? Texture => _download.IsCompletedSuccessfully ? _download.Result : null;

    /// <summary>Why the download has failed; null while it has not.</summary>
    public string? Error =>
        _download.IsCanceled ? "the server did not answer in time" : _download.Exception?.InnerException?.Message;

    private static async Task<Texture> Download(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Texture.FromBytes(address, await Client.GetByteArrayAsync(uri), MostPixels)
            : throw new ArgumentException($"'{address}' is not an http or https address");
}
