/*
 * Checks at what size Drawing rasterises pictures, how often, and when it gives up the sheets that
 * hold them. The tests spawn sprites, step frames, and then read the counters and the draw list or
 * compare pixels. The fixture's camera shows two units from top to bottom, so a one-unit sprite is
 * half as wide in pixels as a square window's side, and changing PixelSize changes the raster that
 * is wanted. Rasters follow a change loosely and settle after some steady frames, which is why
 * several tests step 15 frames before they measure.
 */
namespace Starwhisker.Platform.Tests;

public sealed class AtlasTests : DrawingFixture
{
    private const string Gem = """<Object><SpriteRenderer sprite="Quarters" /></Object>""";

    /// <summary>The width, in pixels of its sheet, of the raster that the first quad shows.</summary>
    private float RasterWidth =>
        MathF.Round((Drawing.List.Vertices[1].Uv.X - Drawing.List.Vertices[0].Uv.X) * Drawing.List.Batches[0].Sheet!.Width);

    [Fact]
    public void A_resize_is_followed_loosely_and_matched_exactly_once_it_has_settled()
    {
        Host.Spawn(Gem);
        // The window grows by 4 pixels a frame, so the gem's wanted width runs from 100 to 300.
        for (var side = 200; side <= 600; side += 4)
        {
            Host.PixelSize = new(side);
            Host.Step();
            // This is the stretch from raster to screen. For example, at a side of 400 the gem
            // needs 200 pixels, and a raster of 160 gives 1.25, which passes. The division is
            // exact because side is always even.
            Assert.InRange(side / 2 / RasterWidth, 0.5, 1.26);
        }

        Assert.InRange(Drawing.RasterCount, 2, 4);
        Host.Step(15);
        // The gem needs 300 pixels at the end, so a settled raster may be up to 12% too wide but
        // never too narrow.
        Assert.InRange(RasterWidth, 300, 336);

        Host.PixelSize = new(60);
        Host.Step(15);
        Assert.Equal(30, RasterWidth);
    }

    [Fact]
    public void A_soft_picture_is_never_rasterised_beyond_its_largest_scale()
    {
        WriteSvg("Haze", 100, "", """data-largest-scale="1.5" """);
        // At scale 8 the picture covers 800 pixels, but its limit of 1.5 times its 100 pixels
        // holds the raster at 150.
        Host.Spawn("""<Object scale="8"><SpriteRenderer sprite="Haze" /></Object>""");
        Host.Step(15);

        Assert.Equal((150, 1), (RasterWidth, Drawing.RasterCount));
    }

    [Fact]
    public void A_picture_that_fades_in_does_not_hold_up_its_first_frames()
    {
        Host.ShowEveryFrame();
        var gem = Host.Spawn(Gem).Require<SpriteRenderer>();
        gem.Color = Color.White.WithAlpha(0.05f);
        Host.Step();
        // The raster has been started, hence the count of 1, but the nearly invisible sprite is
        // left out of the frame instead of being waited for.
        Assert.Equal((0, 1), (Drawing.List.Vertices.Length, Drawing.RasterCount));

        // Seen in full before its pixels have come, it is waited for after all, and not made twice.
        gem.Color = Color.White;
        Host.Step();
        Assert.Equal((4, 1), (Drawing.List.Vertices.Length, Drawing.RasterCount));
        AssertPixels((60, 60, "#f00"), (140, 140, "#fff"));
    }

    [Fact]
    public void A_pulsing_sprite_is_rasterised_once()
    {
        var gem = Host.Spawn(Gem);
        // The scale swings between 0.8 and 1.2 about every 31 frames, so the sprite goes through
        // more than six pulses and never keeps one size for long.
        for (var frame = 0; frame < 200; frame++)
        {
            gem.Transform.LocalScale = new(1 + 0.2f * MathF.Sin(frame / 5f));
            Host.Step();
        }

        Assert.Equal(1, Drawing.RasterCount);
    }

    [Fact]
    public void A_big_picture_is_drawn_unblended_and_released_once_it_is_not_shown()
    {
        Host.PixelSize = new(800);
        var background = Host.Spawn("""<Object scale="2"><SpriteRenderer sprite="Quarters" /></Object>""");

        // At 400 pixels a unit the sprite of two units fills the window exactly, and its quarters
        // meet between rows 399 and 400.
        AssertPixels((0, 0, "#f00"), (799, 399, "#0f0"), (799, 400, "#fff"));
        Assert.True(Drawing.List.IsOpaque(Drawing.List.Batches[0]));

        // Any alpha below 1 needs blending, but the raster does not depend on the colour and is
        // kept.
        background.Require<SpriteRenderer>().Color = Color.White.WithAlpha(0.9f);
        Host.Run(3);
        Assert.False(Drawing.List.IsOpaque(Drawing.List.Batches[0]));
        Assert.Equal(1, Drawing.RasterCount);

        background.SetActive(false);
        Host.Run(3);
        Assert.Equal(0, Drawing.SheetCount);
    }

    [Fact]
    public void A_big_picture_is_made_first_where_it_is_seen_and_then_whole_for_wherever_the_view_goes()
    {
        // Eight units wide and tall, its top half in view across the middle of a window four units wide and two high.
        Host.ShowEveryFrame();
        Host.PixelSize = new(400, 200);
        Host.Spawn("""<Object position="0 -2" scale="8"><SpriteRenderer sprite="Quarters" /></Object>""");
        Host.Step();
        // The picture is centred on x = 0, so red turns to green between columns 199 and 200 on
        // both rows.
        Assert.Equal(["#f00", "#0f0", "#f00", "#0f0"], ShownColors((1, 1), (398, 1), (199, 198), (200, 198)));

        // Its bottom half, once the rest has come from the workers, in their own time, which a busy machine stretches.
        Host.FindAll<Camera>()[0].Transform.LocalPosition = new(0, -4);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (ShownColors((1, 1), (398, 198)) is not ["#00f", "#fff"])
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The rest of the picture never came.");
            Thread.Sleep(5);
            Host.Step();
        }

        // The part made first and the rest count as one raster.
        Assert.Equal(1, Drawing.RasterCount);
        AssertShownAsWhole();
    }

    [Fact]
    public void Pictures_that_come_and_go_do_not_pile_up_and_what_stays_is_still_drawn()
    {
        Host.Spawn("""<Object><SpriteRenderer sprite="Quarters" order="1" /></Object>""");
        var passing = Host.Spawn("""<Object><SpriteRenderer size="3 3" /></Object>""").Require<SpriteRenderer>();
        for (var i = 0; i < 300; i++)
        {
            // Each new Sprite over the file is a picture of its own and shares no raster with the
            // one before, so every frame brings a new raster and drops an old one.
            passing.Sprite = new(Host.Runtime.Content.FindFile("White", ".svg")!);
            Host.Step();
            Assert.InRange(Drawing.SheetCount, 1, 4);
        }

        AssertPixels((10, 10, "#fff"), (60, 60, "#f00"), (60, 140, "#00f"));
    }

    [Fact]
    public void Tidying_brings_a_scene_that_is_spread_over_two_sheets_back_to_one_draw_call()
    {
        Host.Spawn(Gem);
        var passing = Host.Spawn("""<Object position="2 0"><SpriteRenderer size="3 3" /></Object>""").Require<SpriteRenderer>();
        // New pictures take up room on the first sheet until one has to go on a second, which
        // splits the scene into two batches.
        while (Drawing.List.Batches.Length < 2)
        {
            passing.Sprite = new(Host.Runtime.Content.FindFile("White", ".svg")!);
            Host.Step();
        }

        Drawing.Tidy();

        AssertPixels((60, 60, "#f00"), (190, 100, "#fff"));
        Assert.Equal((1, 1), (Drawing.List.Batches.Length, Drawing.SheetCount));
    }

    [Fact]
    public void A_frame_of_sorted_sprites_allocates_nothing()
    {
        // The orders fall as the sprites are spawned, so the last one has to be drawn first and
        // the sort has real work to do.
        for (var i = 0; i < 20; i++)
            Host.Spawn(Gem).Require<SpriteRenderer>().Order = -i;
        // Rasters and buffers are made in these first frames; measured without them, the frame
        // would count their allocations.
        Host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Drawing.Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The colours shown at pixels counted from the top left, each level as 0 or f if it is near one, else ?.</summary>
    private string[] ShownColors(params (int X, int Y)[] pixels)
    {
        using var shown = Host.ShownPicture();
        return [.. pixels.Select(pixel => shown.GetPixel(pixel.X, pixel.Y)).Select(color => $"#{Level(color.Red)}{Level(color.Green)}{Level(color.Blue)}")];

        // Near means within eight levels of either end: 7 gives 0, 248 gives f, and 128 gives ?.
        static string Level(byte level) => level < 8 ? "0" : level > 247 ? "f" : "?";
    }
}
