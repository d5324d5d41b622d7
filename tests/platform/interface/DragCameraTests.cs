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

    private sealed class IgnoringModule : InputModule
    {
        public override bool IsPointerOverSceneObject(int pointerId) => false;
    }
}
