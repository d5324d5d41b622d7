using System.Collections;

namespace Starwhisker.UI;

internal static class ImageDownloadExtension
{
    /// <summary>A routine that puts the picture at an address into the image; a failure leaves the image as it was.</summary>
    public static IEnumerator Download(this Image image, string address)
    {
        var download = new ImageDownload(address);
        while (!download.IsDone)
            yield return null;

        if (download.Texture is { } texture)
            image.Sprite = new Sprite(texture);
        else
            Log.Info($"The picture at '{address}' is not shown: {download.Error}");
    }
}
