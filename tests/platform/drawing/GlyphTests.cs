/*
 * Draws one capital a unit high in white on black, and finds its first and last inked rows to
 * check baseline, cap height and outline.
 */
using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class GlyphTests : DrawingFixture
{
    private readonly Font _font = new(new ContentLibrary(TestHost.ShippedContent).FindFile("Fonts/Comfortaa-Bold", ".ttf")!);

    /// <summary>
    /// The second letter is the Cyrillic capital that looks like a Latin H.
    /// </summary>
    [Theory]
    [InlineData('H', 0, 0)]
    [InlineData('Н', 0, 0)]
    [InlineData('H', 0.05f, 5)]
    public void A_capital_stands_on_its_baseline_and_an_outline_thickens_it_all_round(char letter, float outline, int pixels)
    {
        Paint(painter => painter.Glyph(_font, letter, size: 1, new(-0.5f, 0), Color.White, outline));

        using var picture = Host.TakePicture();
        var inkedRows = Enumerable.Range(0, picture.Height).Where(y => HasInk(picture, y)).ToList();

        // The baseline at y = 0 lies between rows 99 and 100. An outline of 0.05 units is 5
        // pixels, added above and below.
        Assert.Equal(100 - 100 * _font.CapHeight - pixels, inkedRows[0], tolerance: 1f);
        Assert.Equal(99 + pixels, inkedRows[^1]);
    }

    private static bool HasInk(SKBitmap picture, int y) =>
        Enumerable.Range(0, picture.Width).Any(x => picture.GetPixel(x, y).Red > 127);
}
