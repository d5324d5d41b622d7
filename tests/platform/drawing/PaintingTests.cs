/*
 * Draws sprites through renderers, or through a Painter by way of the fixture's Paint, and
 * compares single pixels of the picture with expected colours. The picture Quarters, with red and
 * green above blue and white, tells which way a sprite was turned, flipped or filled. On the
 * fixture's screen a sprite of one unit at the origin covers pixels 50 to 149, so tests look just
 * inside and just outside those edges. Other tests cover draw order, scopes, materials, cameras
 * and pictures that cannot be read.
 */
using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class PaintingTests : DrawingFixture
{
    private static readonly Rect WholeView = new(-1, -1, 1, 1);

    /// <summary>
    /// White at alpha 80 over black halves each level, so ff becomes 80. A rotation of 90 turns the
    /// picture anticlockwise, which brings green from the top right to the top left. Grey weighs
    /// red by about 0.3 and green by 0.59, so full red becomes 4d and full green 96.
    /// </summary>
    [Theory]
    [InlineData("", "", "#f00", "#0f0")]
    [InlineData("flipX='true'", "", "#0f0", "#f00")]
    [InlineData("flipY='true'", "", "#00f", "#fff")]
    [InlineData("color='#ffffff80'", "", "#800000", "#008000")]
    [InlineData("", "rotation='90'", "#0f0", "#fff")]
    [InlineData("", "isGrey='true'", "#4d4d4d", "#969696")]
    [InlineData("", "mainTexture='White' color='#ff00ff'", "#f0f", "#f0f")]
    public void A_sprite_follows_its_renderer_and_material(string renderer, string material, string topLeft, string topRight)
    {
        Host.Spawn($"""
            <Object>
              <SpriteRenderer sprite="Quarters" {renderer}><Material blend="Normal" {material} /></SpriteRenderer>
            </Object>
            """);

        AssertPixels((50, 50, topLeft), (149, 50, topRight), (49, 49, "#000"), (150, 150, "#000"));
    }

    [Fact]
    public void Additive_drawing_adds_light_without_ending_the_batch()
    {
        Host.Spawn("""
            <Object>
              <SpriteRenderer sprite="White" color="#ff0000" />
              <SpriteRenderer sprite="White" color="#00ff0080"><Material blend="Additive" /></SpriteRenderer>
            </Object>
            """);

        // Full red stays, and green is added at half strength: ff, 80, 00.
        AssertPixels((100, 100, "#ff8000"));
        Assert.Equal(1, Drawing.List.Batches.Length);
    }

    [Fact]
    public void A_border_keeps_its_size_and_a_pivot_places_the_sprite()
    {
        // The green part leaves 10 pixels at the left and right, 5 above and 15 below, which
        // matches the border if its second number is the top and its fourth the bottom.
        WriteSvg("Frame", 40,
            """<rect width="40" height="40" fill="#f00" /><rect x="10" y="5" width="20" height="20" fill="#0f0" />""",
            """data-border="10 5 10 15" data-pivot="0 0" """);
        // A pivot of 0 0 is the top left corner, so the sprite hangs from the window's corner and
        // covers 200 by 100 pixels.
        Host.Spawn("""<Object position="-1 1"><SpriteRenderer sprite="Frame" size="2 1" /></Object>""");

        AssertPixels((9, 50, "#f00"), (14, 50, "#0f0"));
        // The borders keep their pixels although the middle is stretched: green starts by row 8,
        // the bottom border takes rows 85 to 99, and row 100 is already background.
        AssertPixels((100, 4, "#f00"), (100, 8, "#0f0"), (100, 85, "#f00"), (100, 100, "#000"));
    }

    [Fact]
    public void Tiles_meet_without_a_seam_at_any_scale()
    {
        // The shared edge falls at x = 0.003, which is 100.3 pixels and so inside a pixel. Edges
        // softened one by one would let the black ground through there.
        Host.Spawn("""
            <Object scale="0.777" position="0.003 0">
              <Object position="-0.5 0"><SpriteRenderer sprite="White" /></Object>
              <Object position="0.5 0"><SpriteRenderer sprite="White" /></Object>
            </Object>
            """);

        AssertPixels((99, 100, "#fff"), (100, 100, "#fff"), (101, 100, "#fff"));
    }

    /// <summary>
    /// With a share of 0.3, horizontal shows the 60 columns at the left, or at the right when
    /// reversed, and vertical shows the 60 rows at the bottom. Radial starts at the top and goes
    /// clockwise through 108 degrees: that passes the top right corner at 45 but not the bottom
    /// right at 135. Reversed, it passes the top left instead.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, "#f00", "#000", "#000")]
    [InlineData(FillMethod.Horizontal, true, "#000", "#0f0", "#fff")]
    [InlineData(FillMethod.Vertical, false, "#000", "#000", "#fff")]
    [InlineData(FillMethod.Radial, false, "#000", "#0f0", "#000")]
    [InlineData(FillMethod.Radial, true, "#f00", "#000", "#000")]
    public void A_filled_sprite_shows_its_share(
        FillMethod method, bool isReversed, string topLeft, string topRight, string bottomRight)
    {
        Paint(painter => painter.Filled(Assets.Require<Sprite>("Quarters"), WholeView, Color.White, method, 0.3f, isReversed));

        AssertPixels((10, 10, topLeft), (190, 10, topRight), (190, 190, bottomRight));
    }

    [Fact]
    public void Drawables_go_by_layer_then_order_then_hierarchy_and_inherit_what_they_leave_unset()
    {
        // The names spell the expected order. The layer decides first, so a comes first in spite
        // of order 99. Then c leaves its group's layer but still takes its order 1, and so follows
        // b. In Hud, d goes first with -5, and e and f, both at 1, keep their order in the
        // hierarchy. The last two objects must not appear.
        Host.Spawn("""
            <Object>
              <Object>
                <SortingGroup layer="Hud" order="1" />
                <Object name="e"><SpriteRenderer /></Object>
                <Object name="d"><SpriteRenderer order="-5" /></Object>
                <Object name="f"><SortingGroup order="1" /><SpriteRenderer /></Object>
                <Object name="c"><SpriteRenderer layer="Default" /></Object>
              </Object>
              <Object name="b"><SpriteRenderer /></Object>
              <Object name="a"><SpriteRenderer layer="Background" order="99" /></Object>
              <Object name="inactive" active="false"><SpriteRenderer /></Object>
              <Object name="disabled"><SpriteRenderer enabled="false" /></Object>
            </Object>
            """);

        var names = new DrawOrder().Collect().ToArray().Select(entry => entry.Drawable.SceneObject.Name);

        Assert.Equal("abcdef", string.Concat(names));
    }

    [Fact]
    public void A_scope_fades_and_clips_its_branch_and_nothing_else()
    {
        var scene = Host.Spawn("""
            <Object>
              <Object name="Scope"><Object><SpriteRenderer sprite="White" size="2 2" /></Object></Object>
              <Object position="0 -1"><SpriteRenderer sprite="White" /></Object>
            </Object>
            """);
        // The scope sits on the parent of the sprite, so it has to reach down the branch to have
        // any effect.
        scene.Find("Scope")!.AddComponent<TopRightAtHalfAlpha>();

        // Pixel (100, 99) is the first to the right of and above the centre, inside the clip, and
        // white at half alpha gives 80. Its neighbours to the left and below are clipped away. The
        // last pixel belongs to the sibling, which stays at full strength.
        AssertPixels((100, 99, "#808080"), (99, 99, "#000"), (100, 100, "#000"), (100, 190, "#fff"));
    }

    [Fact]
    public void An_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material { Blend = BlendMode.Additive };
        var renderer = new SpriteRenderer { Material = shared };

        // Setting "_Color" on the renderer's own material must show in its Color, while the blend
        // taken from the shared material stays.
        renderer.OwnMaterial.SetColor("_Color", Color.Red);

        Assert.Equal((Color.Red, BlendMode.Additive), (renderer.OwnMaterial.Color, renderer.Material.Blend));
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void The_camera_enabled_last_frames_the_picture_and_converts_points()
    {
        // The sprite stands at x = 5, out of sight of the fixture's camera, which sees from -1 to
        // 1.
        Host.Spawn("""<Object position="5 0"><SpriteRenderer sprite="White" /></Object>""");
        var second = Host.Spawn("""<Object position="4 0"><Camera orthographicSize="2" /></Object>""");

        AssertPixels((150, 100, "#fff"));
        // The second camera shows four units over 200 pixels, so 50 to a unit. The point (5, 1) is
        // one unit right of and above its centre: 100 + 50 both ways, with y counted from the
        // bottom.
        Assert.Equal(new Vector2(150, 150), Camera.Main.WorldToScreen(new(5, 1)));
        Assert.Equal(new Vector2(2, -2), Camera.Main.ScreenToWorld(Vector2.Zero));

        // With the second camera off, the first one frames the picture again, and the sprite is
        // out of view.
        second.SetActive(false);
        AssertPixels((150, 100, "#000"));
    }

    [Fact]
    public void A_bitmap_is_drawn_and_bytes_that_are_no_picture_are_refused()
    {
        using var bitmap = new SKBitmap(100, 100);
        bitmap.Erase(SKColors.Blue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var avatar = new Sprite(Texture.FromBytes("avatar", png.ToArray()));
        SceneObject.Create("Avatar").AddComponent(new SpriteRenderer { Sprite = avatar });

        AssertPixels((50, 50, "#00f"), (49, 49, "#000"));
        Assert.Throws<InvalidDataException>(() => Texture.FromBytes("avatar", [1, 2, 3]));
    }

    /// <summary>
    /// The first has no height, the second gives two numbers for a border that takes four, and the
    /// third has a document type.
    /// </summary>
    [Theory]
    [InlineData("<svg width='10' />")]
    [InlineData("<svg width='10' height='10' data-border='1 2' />")]
    [InlineData("<!DOCTYPE svg><svg width='10' height='10' />")]
    public void A_bad_header_is_an_error_that_names_the_file(string svg)
    {
        Host.Write("Bad.svg", svg);

        Assert.StartsWith("Bad.svg", Assert.Throws<ContentException>(() => Assets.Load<Sprite>("Bad")).Message);
    }

    [Fact]
    public void A_picture_that_breaks_further_on_is_logged_once_and_the_rest_is_drawn()
    {
        // The outer svg element can be read, so the sprite loads; the broken shapes inside only
        // come to light when it is drawn.
        WriteSvg("Torn", 100, "<g><rect");
        Host.Spawn("""<Object><SpriteRenderer sprite="White" /><SpriteRenderer sprite="Torn" /></Object>""");

        AssertPixels((100, 100, "#fff"));
        Assert.StartsWith("Torn.svg", Assert.Single(Host.Problems).Message);
    }

    private sealed class TopRightAtHalfAlpha : DrawScope
    {
        protected internal override void Apply(ref DrawState state)
        {
            // Multiplies instead of setting, so that a fade already in the state is kept.
            state.Alpha *= 0.5f;
            // The clip starts at the centre and reaches far beyond the view, so only its left and
            // bottom edges matter.
            state.ClipTo(new(0, 0, 5, 5));
        }
    }
}
