/*
 * Compares a sprite painted as a whole quad with the same sprite painted by Stamp and Quad, which
 * cover only the part that shows. Both are painted at the same place and turn over a mottled
 * ground, one after the other, and the two pictures must agree to within rounding. The area of the
 * last quad in the draw list shows that the margin really was left out. A sprite with nothing to
 * show must give no quad at all.
 */
namespace Starwhisker.Platform.Tests;

/// <summary>A sprite is painted over the part of it that shows, and its clear margin is left out.</summary>
public sealed class ClearMarginTests : DrawingFixture
{
    public ClearMarginTests()
    {
        Host.ShowEveryFrame();
        // A hundred tiles in scattered colours, so that a pixel wrongly covered or blended stands
        // out against the ground. Tile 23, for example, lies at x 30 and y 20; x6 pads small
        // values to six digits.
        WriteSvg("Mottled", 100, string.Concat(Enumerable.Range(0, 100).Select(i =>
            $"""<rect x="{i % 10 * 10}" y="{i / 10 * 10}" width="10" height="10" fill="#{i * 2654435761u >> 8 & 0xffffff:x6}" />""")));
        // The path spans 30 to 58 across and 12 to 70 down, about 16% of the picture. The half
        // clear circle tests blending too.
        WriteSvg("Shard", 100, """<path d="M30 12L58 40L44 70L34 52Z" fill="#ffe0a0" /><circle cx="44" cy="40" r="6" fill="#fff" opacity="0.5" />""");
        WriteSvg("Nothing", 100, """<rect width="100" height="100" fill="#fff" opacity="0" />""");
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(37f, 1f)]
    [InlineData(37f, 1.7f)]
    public void A_sprite_drawn_over_its_part_that_shows_looks_as_if_drawn_whole(float degrees, float size)
    {
        var shard = Assets.Require<Sprite>("Shard");
        // SinCosPi takes half turns, hence the division by 180. The vectors right and up reach
        // from the centre to the edges, hence the halved size.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var (right, up) = (new Vector2(cos, sin) * size / 2, new Vector2(-sin, cos) * size / 2);
        var at = new Vector2(0.13f, -0.07f);

        // Filling a sprite wholly paints all of its quad, which is what a sprite was painted as.
        Paint(painter => painter.Sprite(Assets.Require<Sprite>("Mottled"), new(-1, -1, 1, 1), Color.White));
        var filled = Paint(painter =>
        {
            // Turns the space about the sprite's own centre, so that the upright rectangle below
            // lands where the turned quad will.
            painter.SetSpace(Matrix3x2.CreateRotation(degrees * MathF.PI / 180, at));
            painter.Filled(shard, new(at - new Vector2(size / 2), at + new Vector2(size / 2)), Color.White, FillMethod.Horizontal, 1);
        });
        Host.Step(2);
        using var whole = Host.TakePicture();

        // The whole sprite must go before the trimmed one is painted, or the second picture would
        // show both.
        filled.SetActive(false);
        Paint(painter => painter.Quad(painter.Stamp(shard, new(size)), at, right, up, Color.White));
        Host.Step(2);
        var quads = Drawing.List.Vertices;
        // The shard is painted last, so its quad is the last in the list, after the ground's.
        var painted = Quads(quads)[^1];
        // A whole quad would cover size squared times 10000 pixels. The limit of 45% leaves room
        // around the shard's 16% but fails a quad that keeps the margin.
        Assert.True(painted < 0.45f * size * size * 100 * 100, $"The shard's quad covers {painted} pixels.");

        using var trimmed = Host.TakePicture();
        var differing = Enumerable.Range(0, whole.Width * whole.Height)
            .Count(i => !Near(whole.GetPixel(i % whole.Width, i / whole.Width), trimmed.GetPixel(i % whole.Width, i / whole.Width)));
        Assert.True(differing == 0, $"{differing} pixels differ from the sprite drawn whole.");
    }

    [Fact]
    public void A_sprite_that_is_clear_throughout_paints_nothing()
    {
        Paint(painter => painter.Sprite(Assets.Require<Sprite>("Nothing"), new(-1, -1, 1, 1), Color.White));
        Host.Step(2);
        Assert.Equal(0, Drawing.List.Vertices.Length);
    }

    /// <summary>The area of each quad, in pixels.</summary>
    private static float[] Quads(ReadOnlySpan<Vertex> vertices)
    {
        var areas = new float[vertices.Length / 4];
        for (var quad = 0; quad < areas.Length; quad++)
        {
            // Three corners in a row give two adjoining sides, whose product is the area because
            // the quads are rectangles.
            var (a, b, c) = (vertices[4 * quad].Position, vertices[4 * quad + 1].Position, vertices[4 * quad + 2].Position);
            areas[quad] = Vector2.Distance(a, b) * Vector2.Distance(b, c);
        }

        return areas;
    }

    /// <summary>The same but for rounding: texels are read at slightly other places where the quad is another.</summary>
    private static bool Near(SkiaSharp.SKColor one, SkiaSharp.SKColor other) =>
        Math.Abs(one.Red - other.Red) <= 1 && Math.Abs(one.Green - other.Green) <= 1 && Math.Abs(one.Blue - other.Blue) <= 1;
}
