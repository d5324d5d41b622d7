using SkiaSharp;

namespace Starwhisker.Platform.Tests;

/// <summary>A frame is drawn again only where it changed, over the picture that the renderer kept.</summary>
public abstract class PatchTests : DrawingFixture
{
    private readonly SceneObject _floor;
    private readonly SceneObject[] _dots;
    private readonly SceneObject _veil;

    private PatchTests(bool keepsInPlace)
    {
        // Large enough for the floor to have a sheet of its own, which is known to be opaque.
        KeepsInPlace = keepsInPlace;
        Host.ShowEveryFrame(keepsInPlace);
        Host.PixelSize = new(400, 400);
        _floor = Host.Spawn("""<Object scale="1.6"><SpriteRenderer sprite="Quarters" order="0" /></Object>""");
        _dots = [.. Enumerable.Range(0, 9).Select(i => Host.Spawn($"""
            <Object position="{i / 5f - 0.8f} -0.3" scale="0.12">
              <SpriteRenderer sprite="White" color="#ffcc00" order="1" />
            </Object>
            """))];
        _veil = Host.Spawn("""<Object scale="0.9"><SpriteRenderer sprite="White" color="#3060ff80" order="2" /></Object>""");
        Host.Step(3);
    }

    /// <summary>Whether the renderer keeps its picture where it shows it, or apart from a screen of swapped buffers.</summary>
    protected bool KeepsInPlace { get; }

    [Theory]
    [InlineData("a dot under the veil moves", true)]
    [InlineData("a dot under the veil moves a pixel left", true)]
    [InlineData("a dot under the veil moves a pixel right", true)]
    [InlineData("a dot under the veil goes", true)]
    [InlineData("a dot goes from the floor's edge, which lies between pixels", true)]
    [InlineData("a dot comes under the veil", true)]
    [InlineData("a dot comes over everything", true)]
    [InlineData("a dot turns red", true)]
    [InlineData("the veil fades", true)]
    [InlineData("the floor darkens", true)]
    [InlineData("the background changes", false)]
    [InlineData("the window grows", false)]
    public void A_change_anywhere_in_the_picture_is_drawn_as_if_the_whole_were(string change, bool isPatch)
    {
        switch (change)
        {
            case "a dot under the veil moves":
                _dots[4].Transform.LocalPosition += new Vector2(0.03f, 0.05f);
                break;
            case "a dot under the veil moves a pixel left":
                _dots[4].Transform.LocalPosition -= new Vector2(0.005f, 0);
                break;
            case "a dot under the veil moves a pixel right":
                _dots[4].Transform.LocalPosition += new Vector2(0.005f, 0);
                break;
            case "a dot under the veil goes":
                _dots[4].SetActive(false);
                break;
            case "a dot goes from the floor's edge, which lies between pixels":
                // The floor covers three tenths of the column where the dot begins, too little to hide what lies under it.
                _floor.Transform.LocalPosition += new Vector2(0.0035f, 0);
                _dots[0].Transform.LocalPosition = new(-0.739f, -0.3f);
                Host.Step();

                // After a frame as new as that one, a renderer that keeps its picture apart draws the next change whole.
                _dots[8].Transform.LocalPosition += new Vector2(0.03f, 0);
                Host.Step();
                _dots[0].SetActive(false);
                break;
            case "a dot comes under the veil":
                Host.Spawn("""<Object position="0.1 0.2" scale="0.12"><SpriteRenderer sprite="White" order="1" /></Object>""");
                break;
            case "a dot comes over everything":
                Host.Spawn("""<Object position="0.1 0.2" scale="0.12"><SpriteRenderer sprite="White" order="3" /></Object>""");
                break;
            case "a dot turns red":
                _dots[3].Require<SpriteRenderer>().Color = Color.Parse("#ff0000");
                break;
            case "the veil fades":
                _veil.Require<SpriteRenderer>().Color = Color.Parse("#3060ff40");
                break;
            case "the floor darkens":
                _floor.Require<SpriteRenderer>().Color = Color.Parse("#808080");
                break;
            case "the background changes":
                Host.FindAll<Camera>()[0].Background = Color.Parse("#102030");
                break;
            case "the window grows":
                Host.PixelSize = new(480, 400);
                break;
        }

        Host.Step();
        Assert.Equal(isPatch, Drawing.Shown?.IsPatch);
        AssertShownAsWhole();
    }

    [Theory]
    [InlineData(0, "background, floor, dot")]
    [InlineData(4, "floor, dot, veil")]
    public void A_patch_holds_only_what_shows_where_it_changed_and_a_still_picture_is_not_drawn_at_all(int dot, string parts)
    {
        // The dot on the floor's edge needs the background under it; the floor hides it elsewhere.
        _dots[dot].Transform.LocalPosition += new Vector2(0, 0.05f);
        Host.Step();
        var shown = Drawing.Shown!;
        var names = shown.Batches.ToArray()
            .SelectMany(batch => Enumerable.Range(batch.FirstVertex / 4, batch.VertexCount / 4)
                .Select(quad => (batch.Sheet, quad)))
            .Select(item => shown.Vertices[4 * item.quad].Color switch
            {
                _ when item.Sheet is null => "background",
                { W: < 1 } => "veil",
                var tint when tint == Vector4.One => "floor",
                _ => "dot",
            });
        Assert.Equal(parts, string.Join(", ", names));

        Host.Step();
        Assert.Null(Drawing.Shown);
        AssertShownAsWhole();
    }

    [Fact]
    public void A_quad_that_stays_as_it_was_is_drawn_again_when_its_pixels_on_the_sheet_are_replaced()
    {
        CrowdSharedSheet();

        // Tidied, the sheet is filled from its corner again: the first dot's new picture takes the place of its old one,
        // and its quad is the same as before.
        Drawing.Tidy();
        _dots[0].Require<SpriteRenderer>().Sprite = NewPicture("Quarters");
        Host.Step();
        AssertShownAsWhole();
    }

    [Fact]
    public void A_mostly_new_frame_is_drawn_straight_to_a_screen_that_does_not_keep_it_and_the_next_is_drawn_whole()
    {
        // Where a kept picture has to be copied to the screen, the copy would cost more than a patch of most of it saves.
        // A picture of its own is made before its first frame, rather than grown from the veil's in the frames after.
        var cover = Host.Spawn("""<Object scale="1.9"><SpriteRenderer color="#20ff2060" order="3" /></Object>""");
        cover.Require<SpriteRenderer>().Sprite = NewPicture("White");
        Host.Step();
        Assert.Equal((KeepsInPlace, KeepsInPlace), (Drawing.Shown!.IsPatch, Drawing.Shown.KeepsPicture));

        _dots[4].Transform.LocalPosition += new Vector2(0.03f, 0.05f);
        Host.Step();
        Assert.Equal((KeepsInPlace, true), (Drawing.Shown!.IsPatch, Drawing.Shown.KeepsPicture));
        AssertShownAsWhole();
    }

    [Fact]
    public void A_window_that_lost_its_picture_is_drawn_whole()
    {
        Drawing.Invalidate();
        Host.Step();
        Assert.False(Drawing.Shown!.IsPatch);
    }

    public sealed class InPlace() : PatchTests(keepsInPlace: true);

    public sealed class Apart() : PatchTests(keepsInPlace: false);
}
