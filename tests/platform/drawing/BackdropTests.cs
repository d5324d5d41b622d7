namespace Starwhisker.Platform.Tests;

/// <summary>The background layer is drawn once into a sheet of its own, and copied from it while it stays the same.</summary>
public abstract class BackdropTests : DrawingFixture
{
    private readonly SceneObject _floor;
    private readonly SceneObject _haze;
    private readonly SceneObject _dot;
    private readonly SceneObject _veil;

    private BackdropTests(bool keepsInPlace)
    {
        Host.ShowEveryFrame(keepsInPlace);
        Host.PixelSize = new(400, 400);
        _floor = Host.Spawn("""<Object scale="2.2"><SpriteRenderer sprite="Quarters" layer="Background" /></Object>""");
        _haze = Host.Spawn("""
            <Object position="0.2 0.1" scale="1.9">
              <SpriteRenderer sprite="White" color="#3060ff80" layer="Background" order="1" />
            </Object>
            """);
        _dot = Host.Spawn("""<Object position="-0.4 0.2" scale="0.2"><SpriteRenderer sprite="White" color="#ffcc00" /></Object>""");
        _veil = Host.Spawn("""<Object scale="0.5"><SpriteRenderer sprite="White" color="#20ff2060" order="1" /></Object>""");
        Host.Step(3);
    }

    [Theory]
    [InlineData("the dot moves", true)]
    [InlineData("the dot goes", true)]
    [InlineData("the haze darkens", true)]
    [InlineData("the floor moves", true)]
    [InlineData("the background changes", true)]
    [InlineData("the window grows", true)]
    [InlineData("the haze moves on every frame", false)]
    public void The_layer_is_copied_from_its_sheet_once_it_stays_and_looks_as_if_drawn(string change, bool isCopied)
    {
        var copied = false;
        for (var frame = 0; frame < 4; frame++)
        {
            switch (change)
            {
                case "the dot moves":
                    _dot.Transform.LocalPosition += new Vector2(0.03f, 0.05f);
                    break;
                case "the dot goes":
                    _dot.SetActive(false);
                    break;
                case "the haze darkens" when frame == 0:
                    _haze.Require<SpriteRenderer>().Color = Color.Parse("#10205080");
                    break;
                case "the floor moves" when frame == 0:
                    _floor.Transform.LocalPosition += new Vector2(0.01f, 0);
                    break;
                case "the background changes" when frame == 0:
                    Host.FindAll<Camera>()[0].Background = Color.Parse("#102030");
                    break;
                case "the window grows" when frame == 0:
                    Host.PixelSize = new(480, 400);
                    break;
                case "the haze moves on every frame":
                    _haze.Transform.LocalPosition += new Vector2(0, 0.01f);
                    break;
            }

            // Something over the layer changes in the last frame too, so that it is drawn.
            if (frame == 3)
                _veil.Transform.LocalPosition += new Vector2(0.02f, 0);
            Host.Step();
            copied = IsCopied(Drawing.Shown);
            AssertShownAsWhole();
        }

        // A change of the layer shows at once, drawn as it is, and is copied again once it has stayed.
        Assert.Equal(isCopied, copied);
    }

    [Fact]
    public void The_layer_is_drawn_once_while_it_stays_and_again_for_a_renderer_that_may_have_lost_it()
    {
        var drawn = Host.SheetsDrawnInto;
        for (var frame = 0; frame < 5; frame++)
        {
            _dot.Transform.LocalPosition += new Vector2(0.01f, 0);
            Host.Step();
        }

        Assert.Equal(drawn, Host.SheetsDrawnInto);
        Drawing.Invalidate();
        Host.Step();
        Assert.Equal(drawn + 1, Host.SheetsDrawnInto);
        AssertShownAsWhole();
    }

    [Fact]
    public void The_layer_is_drawn_again_when_its_pixels_on_the_sheet_are_replaced_under_quads_that_stay()
    {
        // The tile's picture is the first on the shared sheet; the rest of the scene shows rasters with sheets of their own.
        var tile = Host.Spawn("""
            <Object position="0.5 -0.5" scale="0.2"><SpriteRenderer layer="Background" order="2" /></Object>
            """);
        tile.Require<SpriteRenderer>().Sprite = NewPicture("White");
        Host.Step();
        CrowdSharedSheet();
        Host.Step(3);

        // The layer, steady again, is copied into the patch that the veil's move needs.
        _veil.Transform.LocalPosition += new Vector2(0.02f, 0);
        Host.Step();
        Assert.True(IsCopied(Drawing.Shown));

        // Tidied, the sheet is filled from its corner again: the tile's new picture takes the place of its old one, and
        // its quad is the same as before.
        Drawing.Tidy();
        tile.Require<SpriteRenderer>().Sprite = NewPicture("Quarters");
        Host.Step();
        AssertShownAsWhole();
    }

    [Fact]
    public void A_layer_that_a_copy_would_not_save_on_is_drawn_as_it_is()
    {
        _haze.SetActive(false);
        Host.Step(4);
        _dot.Transform.LocalPosition += new Vector2(0.03f, 0.05f);
        Host.Step();
        Assert.False(IsCopied(Drawing.Shown));
        AssertShownAsWhole();
    }

    private static bool IsCopied(DrawList? shown) =>
        shown is not null && shown.Batches.ToArray().Any(batch => batch.Sheet is { IsDrawnInto: true });

    public sealed class InPlace() : BackdropTests(keepsInPlace: true);

    public sealed class Apart() : BackdropTests(keepsInPlace: false);
}
