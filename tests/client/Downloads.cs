using SkiaSharp;

namespace Starwhisker.Client.Tests;

internal static class Downloads
{
    /// <summary>A server with one small picture, which it gives for the paths that it is told to know.</summary>
    public static LoopbackServer ServePicture(Func<string, bool> knows)
    {
        using var picture = new SKBitmap(8, 8);
        picture.Erase(SKColors.Teal);
        var bytes = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new(path => knows(path) ? bytes : null);
    }

    /// <summary>Plays until the condition holds; unlike everything else in a test, a download takes real time.</summary>
    public static void RunUntilDownloaded(this TestHost host, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
