/*
 * Draws the shipped SVG files at 32 by 32 pixels, in parallel, and fails if a picture leaves
 * nothing but zeros or if the host has noted a problem.
 */
using Starwhisker.Platform;
using Starwhisker.Testing;

namespace Starwhisker.Client.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_shipped_picture_draws_something()
    {
        using var host = new TestHost(TestHost.ShippedContent);
        var files = Directory.GetFiles(TestHost.ShippedContent, "*.svg", SearchOption.AllDirectories);

        // ToList completes the drawing before the host's problems are looked at.
        var blank = files.AsParallel().Where(file => new Texture(new AssetFile(file, file)).ToPixels(32, 32).Max() == 0).ToList();

        Assert.NotEmpty(files);
        Assert.Empty(host.Problems);
        Assert.Empty(blank);
    }
}
