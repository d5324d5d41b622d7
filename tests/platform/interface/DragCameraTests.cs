namespace Starwhisker.Platform.Tests;

public sealed class DragCameraTests : InterfaceFixture
{
    // At size 4, a world unit is 100 pixels.
    public DragCameraTests() => Host.Spawn("""
        <Object>
          <Object name="Eye"><Camera orthographicSize="4" /><DragCamera bounds="-20 -6 20 6" /></Object>
          <Rect scale="0.01"><Canvas isWorld="true" /><Rect name="Level" size="100"><Image /><Button /></Rect></Rect>
        </Object>
        """);

    [Fact]
    public void A_drag_from_a_map_button_pans_instead_of_clicking_and_only_a_throw_glides_on()
    {
        Host.Find<Button>("Level").OnClick.AddListener(() => Heard.Add("Level"));

        Host.Press(Middle);
        Host.MovePointer(Middle + new Vector2(300, 100));
        Host.Run(0.5f);
        Host.Release();
        Host.Run(1);
        AssertNear(new(-3, -1), Camera.Main.Position);

        Host.Drag(Middle, Middle - new Vector2(100, 0));
        Host.Run(3);
        Assert.InRange(Camera.Main.Position.X, -1, 1);
        Assert.Empty(Heard);

        Host.Click("Level");
        Assert.Single(Heard);
    }

    [Fact]
    public void The_interface_stops_drags_and_the_wheel_unless_the_input_module_ignores_it()
    {
        var hud = Show("""<Rect anchor="fill"><Image /></Rect>""");
        Host.Drag(Middle, Vector2.Zero);
        Host.TurnWheel(Middle, 1);
        Host.Run(2);
        Assert.Equal(Vector2.Zero, Camera.Main.Position);

        hud.AddComponent<IgnoringModule>();
        Host.TurnWheel(Middle, 1);
        Host.Run(2);
        AssertNear(new(0, 0.96f), Camera.Main.Position);
    }

    [Theory]
    [InlineData(1280, 800, 4)]
    [InlineData(540, 960, 4)]
    [InlineData(4000, 400, 2)]
    public void The_view_stays_inside_the_map_at_any_window_size(int width, int height, float size)
    {
        Host.PixelSize = new(9000, 100);
        Host.Step();
        Host.Find<DragCamera>("Eye").MoveTo(new(99, 0));
        Assert.Equal(20, Camera.Main.View.Max.X, 0.001f);

        Host.PixelSize = new(width, height);
        Host.Find<DragCamera>("Eye").MoveTo(new(99, 99));
        Host.Drag(new(300), Vector2.Zero);
        Host.Run(1);

        Assert.Equal(size, Camera.Main.OrthographicSize);
        AssertNear(new(20, 6), Camera.Main.View.Max, 0.001f);
    }

    // A bar of 100 pixels across the top of the screen; the level to open on stands under it where the camera looks
    // straight at it, and is clear once the camera has risen by a world unit at 800 pixels high, or two at 400.
    [Fact]
    public void The_camera_opens_on_the_nearest_place_that_leaves_the_kept_mark_clear_and_keeps_to_it_until_the_player_pans()
    {
        var camera = Host.Find<DragCamera>("Eye");
        camera.Gather = sight => sight.Covers.Add(new(0, Screen.Height - 100, Screen.Width, Screen.Height));

        camera.MoveTo(Vector2.Zero, Rect.Around(new(0, 3.5f), Vector2.One));
        AssertNear(new(0, 1), Camera.Main.Position, 0.001f);

        Host.PixelSize = new(1280, 400);
        Host.Step();
        AssertNear(new(0, 2), Camera.Main.Position, 0.001f);

        Host.Drag(Middle / 2, Middle / 2 + new Vector2(200, 0));
        Host.Run(3);
        var panned = Camera.Main.Position;
        Host.PixelSize = new(1280, 800);
        Host.Run(1);
        Assert.True(panned.X < -1, $"The drag left the camera at {panned}");
        AssertNear(panned, Camera.Main.Position, 0.001f);
    }

    // The kept mark lies across the right edge of the screen where the camera looks at the aim; its middle is in view
    // half a unit sooner than its whole.
    [Fact]
    public void The_camera_brings_the_whole_kept_mark_into_view_not_only_its_middle()
    {
        var camera = Host.Find<DragCamera>("Eye");
        camera.Gather = sight => sight.Covers.Add(new(0, Screen.Height - 100, Screen.Width, Screen.Height));

        camera.MoveTo(Vector2.Zero, Rect.Around(new(6.9f, 0), Vector2.One));

        AssertNear(new(1, 0), Camera.Main.Position, 0.001f);
    }

    // Where the kept mark is clear, a band across the whole map is always under the left strip, and no closer look
    // helps; the mark under the bar stops counting only once it is wholly off the screen, that is 0.6 down, sooner
    // than where it is clear below the bar, 1.4 up.
    [Fact]
    public void Where_no_place_is_clear_the_camera_takes_the_nearest_that_covers_the_fewest_marks()
    {
        var camera = Host.Find<DragCamera>("Eye");
        camera.Gather = sight =>
        {
            sight.Covers.Add(new(0, Screen.Height - 100, Screen.Width, Screen.Height));
            sight.Covers.Add(new(0, 0, 100, Screen.Height));
            sight.Marks.AddRange([new(-20, -0.5f, 20, 0.5f), Rect.Around(new(0, 3.9f), Vector2.One)]);
        };

        camera.MoveTo(Vector2.Zero, Rect.Around(Vector2.Zero, new(0.2f)));

        Assert.Equal(4, Camera.Main.OrthographicSize);
        AssertNear(new(0, -0.625f), Camera.Main.Position, 0.001f);
    }

    // At 4000x400 the view spans the map's whole width, so the mark at its left end is under the left strip wherever
    // the camera goes; a little closer in, it can slide off the screen with the kept mark still in view.
    [Fact]
    public void A_window_wider_than_the_map_looks_closer_where_that_alone_clears_a_mark()
    {
        var camera = Host.Find<DragCamera>("Eye");
        camera.Gather = sight =>
        {
            sight.Covers.Add(new(0, 0, 100, Screen.Height));
            sight.Marks.Add(new(-20, -0.5f, -19, 0.5f));
        };
        Host.PixelSize = new(4000, 400);

        camera.MoveTo(Vector2.Zero, Rect.Around(Vector2.Zero, new(0.2f)));

        Assert.InRange(Camera.Main.OrthographicSize, 1.5f, 1.99f);
        Assert.True(Camera.Main.View.Min.X >= -19, $"The view starts at {Camera.Main.View.Min}");
    }

    private sealed class IgnoringModule : InputModule
    {
        public override bool IsPointerOverSceneObject(int pointerId) => false;
    }
}
