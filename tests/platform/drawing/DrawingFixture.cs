using SkiaSharp;

namespace Starwhisker.Platform.Tests;

/// <summary>A game with a few plain pictures, on a 200x200 screen where a scene unit is 100 pixels.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected DrawingFixture()
    {
        Host.PixelSize = new(200, 200);
        Host.Spawn("""<Object><Camera orthographicSize="1" background="#000000" /></Object>""");
        WriteSvg("White", 100, """<rect width="100" height="100" fill="#fff" />""");
        WriteSvg("Quarters", 100, """
            <rect width="50" height="50" fill="#f00" /><rect x="50" width="50" height="50" fill="#0f0" />
            <rect y="50" width="50" height="50" fill="#00f" /><rect x="50" y="50" width="50" height="50" fill="#fff" />
            """);
    }

    protected TestHost Host { get; } = new();

    protected Drawing Drawing => Host.Runtime.Drawing;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void WriteSvg(string name, int side, string shapes, string attributes = "") => Host.Write(
        $"{name}.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" {attributes}>{shapes}</svg>""");

    protected SceneObject Paint(Action<Painter> paint)
    {
        var sketch = SceneObject.Create("Sketch");
        sketch.AddComponent(new Sketch(paint));
        return sketch;
    }

    /// <summary>Checks pixels, counted from the top left, to within rounding.</summary>
    protected void AssertPixels(params (int X, int Y, string Color)[] expected)
    {
        using var picture = Host.TakePicture();
        foreach (var (x, y, color) in expected)
        {
            var (wanted, found) = (SKColor.Parse(color), picture.GetPixel(x, y));
            var error = Vector3.Distance(new(wanted.Red, wanted.Green, wanted.Blue), new(found.Red, found.Green, found.Blue));
            Assert.True(error <= 4, $"The pixel at {x}, {y} is {found}, not {wanted}.");
        }
    }

    /// <summary>Checks that the picture on show, which may have been drawn in parts, is the frame's picture drawn whole.</summary>
    protected void AssertShownAsWhole()
    {
        using var shown = Host.ShownPicture();
        using var whole = Host.TakePicture();
        var differing = Enumerable.Range(0, whole.Width * whole.Height)
            .Count(i => shown.GetPixel(i % whole.Width, i / whole.Width) != whole.GetPixel(i % whole.Width, i / whole.Width));
        Assert.True(differing == 0, $"{differing} pixels differ from the picture drawn whole.");
    }

    /// <summary>Shows a picture of its own for a frame, tall enough in a window of 400 pixels to crowd the shared sheet,
    /// so that tidying fills that sheet again from its corner.</summary>
    protected void CrowdSharedSheet()
    {
        var tall = Host.Spawn("""<Object><SpriteRenderer size="0.4 4" /></Object>""");
        tall.Require<SpriteRenderer>().Sprite = NewPicture("White");
        Host.Step();
        tall.SetActive(false);
        Host.Step();
    }

    /// <summary>A sprite of a picture of its own, which shares no raster with any other.</summary>
    protected Sprite NewPicture(string name) => new(Host.Runtime.Content.FindFile(name, ".svg")!);

    private sealed class Sketch(Action<Painter> paint) : Drawable
    {
        protected internal override void Paint(Painter painter) => paint(painter);
    }
}
