/*
 * Drives buttons, toggles, sliders, input fields and scroll lists with simulated pointer, wheel
 * and keys, and checks the values, places and pixels that result. Each test first calls Show,
 * which puts the markup on a canvas, makes every button in it add its name to Heard, and steps a
 * frame. Tests of other controls add their own listeners to Heard. The test framework makes a new
 * instance for each case, so Heard starts empty.
 */
namespace Starwhisker.Platform.Tests;

public sealed class ControlTests : InterfaceFixture
{
    private const string Ok = """<Rect name="Ok" size="200 100" scale="2"><Image color="#c04000" /><Button /></Rect>""";

    /// <summary>
    /// Twenty rows of 100 make 2000 units of content in a view of 300, so the list can scroll by
    /// 1700.
    /// </summary>
    private static readonly string List = $"""
        <Rect name="List" size="400 300"><Graphic /><ScrollView content="Rows" />
          <Rect anchor="fill"><ClipMask />
            <Rect name="Rows" anchor="top wide"><ColumnLayout stretch="true" fitHeight="true" />
              {string.Concat(Enumerable.Range(0, 20).Select(i => $"<Rect name='Row{i}' size='100'><Image /><Button /></Rect>"))}
            </Rect>
          </Rect>
          <Rect name="Bar" anchor="right tall" size="20 0"><Image /><ScrollBar view="List" handle="Thumb" />
            <Rect name="Thumb" anchor="fill"><Image /></Rect>
          </Rect>
        </Rect>
        """;

    [Fact]
    public void A_button_answers_hover_and_press_without_touching_the_scale_that_tweens_use()
    {
        Show(Ok);
        // The colour has a red of 192, which leaves room to see it both brighten under the pointer
        // and darken under a press.
        var rest = (RectOf("Ok").WorldRect.Size, MiddlePixel().Red);

        Host.MovePointer(Middle);
        Host.Run(1);
        AssertNear(rest.Size * 1.05f, RectOf("Ok").WorldRect.Size, 0.001f);
        Assert.True(MiddlePixel().Red > rest.Red);

        Host.Press(Middle);
        Host.Run(1);
        AssertNear(rest.Size * 0.93f, RectOf("Ok").WorldRect.Size, 0.001f);
        Assert.Equal(new(2), RectOf("Ok").LocalScale);
        Assert.True(MiddlePixel().Red < rest.Red);

        // The button is still held when the pointer leaves it; size and colour must return exactly
        // to where they began, hence no tolerance below.
        Host.MovePointer(Vector2.Zero);
        Host.Run(1);
        Assert.Equal(rest, (RectOf("Ok").WorldRect.Size, MiddlePixel().Red));
    }

    [Fact]
    public void A_locked_button_is_grey_and_only_the_left_button_or_Enter_clicks_an_open_one()
    {
        var group = Show(Ok).AddComponent(new CanvasGroup { Interactable = false });
        var button = Host.Find<Button>("Ok");
        // The first click is stopped by the group alone and the second by the button alone, as the
        // two flags are swapped between them. Neither is checked until Heard is asserted empty
        // further down.
        Host.Click(button);

        (group.Interactable, button.Interactable) = (true, false);
        Host.Click(button);
        Assert.Equal(MiddlePixel().Red, MiddlePixel().Blue);

        button.Interactable = true;
        Host.Click(Middle, PointerButton.Right);
        // Nothing is selected yet, so Enter has no button to click; after Select the same key
        // does.
        Host.TapKey(Key.Enter);
        Assert.Empty(Heard);

        button.Select();
        Host.TapKey(Key.Enter);
        Assert.Single(Heard);
    }

    [Fact]
    public void A_toggle_flips_its_mark_and_reports_only_changes()
    {
        Show("""<Rect name="Box" size="50"><Image /><Toggle mark="Tick" /><Rect name="Tick" /></Rect>""");
        var toggle = Host.Find<Toggle>("Box");
        // Counting the marks inside the listener shows that the mark has already flipped when the
        // change is reported. A hidden mark is not found, so it counts as 0.
        toggle.OnValueChanged.AddListener(isOn => Heard.Add($"{isOn} {Host.FindAll("Tick").Count}"));
        Assert.Empty(Host.FindAll("Tick"));

        Host.Click(toggle);
        // The click has already turned the toggle on, so this sets the value it has and must add
        // nothing to Heard.
        toggle.IsOn = true;
        Host.Click(toggle);

        Assert.Equal(["True 1", "False 0"], Heard);
    }

    [Theory]
    [InlineData(false, -50, -50, 2.5f)]
    [InlineData(false, -50, 500, 10)]
    [InlineData(true, -90, -90, 10)]
    [InlineData(true, -90, 20, 10)]
    [InlineData(true, -90, -20, 0)]
    public void A_slider_follows_the_pointer_and_a_switch_takes_only_its_ends(bool isSwitch, float from, float to, float value)
    {
        // The slider is 200 wide for values up to 10, so a pointer at x from the middle means (x +
        // 100) / 20: -50 gives 2.5, and 500 is held at 10. A switch dragged to 20 would be at 6
        // and goes to 10, to -20 at 4 and goes to 0. Released where it was pressed, it flips to 10
        // even though the pointer is at the low end.
        Show($"""
            <Rect name="Slider" size="200 40"><Image /><Slider isSwitch="{isSwitch}" maxValue="10" fill="Fill" handle="Knob" />
              <Rect name="Fill" anchor="fill" /><Rect name="Knob" size="40" />
            </Rect>
            """);

        Host.Drag(Middle + new Vector2(from, 0), Middle + new Vector2(to, 0));
        Host.Run(1);

        Assert.Equal(value, Host.Find<Slider>("Slider").Value, 0.001f);
        AssertNear(new(value * 20, 40), RectOf("Fill").Size);
        AssertNear(new(value * 20 - 100, 0), PlaceOf("Knob"));
    }

    [Fact]
    public void An_input_field_is_edited_at_its_caret_between_a_click_and_Enter()
    {
        Show("""<Rect name="Name" size="300 60"><Text catchesPointer="true" /><InputField label="." maxLength="5" /></Rect>""");
        Host.Find<InputField>("Name").OnEndEdit.AddListener(Heard.Add);

        // Typed before the click, this must not reach the field.
        Host.Type("early");
        Host.Click("Name");
        Host.Type("Кот");
        // The caret steps back before the last letter, Backspace takes the middle one and the new
        // letter replaces it. Home and Delete then drop the first, leaving two letters, so only
        // 123 of the digits fit into a length of 5.
        Host.TapKey(Key.Left);
        Host.TapKey(Key.Backspace);
        Host.Type("и");
        Host.TapKey(Key.Home);
        Host.TapKey(Key.Delete);
        Host.Type("12345");
        Host.TapKey(Key.Enter);
        Host.TapKey(Key.Backspace);

        Assert.Equal(["123ит"], Heard);
        Assert.Equal("123ит", Host.Find<Text>("Name").Value);
    }

    [Fact]
    public void Dragging_a_list_by_a_row_scrolls_it_without_a_click_and_it_glides_to_rest()
    {
        Show(List);
        AssertNear(new(0, 100), PlaceOf("Row0"));

        Host.Drag(Middle, Middle + new Vector2(0, 100));
        var released = PlaceOf("Row0").Y;
        Host.Run(3);
        var rested = PlaceOf("Row0").Y;
        Host.Run(1);

        Assert.Empty(Heard);
        Assert.InRange(released, 200, 220);
        // The throw must carry the list at least 100 further than the hand did, yet stop short of
        // its end at 1700.
        Assert.InRange(rested, released + 100, 1000);
        Assert.Equal(rested, PlaceOf("Row0").Y);
    }

    [Fact]
    public void Wheel_bar_and_code_scroll_a_list_as_far_as_its_ends()
    {
        Show(List);
        var list = Host.Find<ScrollView>("List");

        Host.TurnWheel(Middle, -100);
        Host.Run(1);
        AssertNear(new(0, -100), PlaceOf("Row19"));

        // Dropping the thumb on the middle of the bar puts the list halfway, 850 of its 1700 down.
        Host.Drag(Host.ScreenPosition(Host.Find("Thumb")), Host.ScreenPosition(Host.Find("Bar")));
        Assert.Equal(0.5f, list.NormalizedPosition.Y, 0.001f);

        // Row4 spans 400 to 500 of the content, above the view that starts at 850. Reveal brings
        // it to the middle of the view, not just inside its edge.
        list.Reveal(RectOf("Row4"));
        AssertNear(Vector2.Zero, PlaceOf("Row4"));

        // One is the top of the list, where Row0 is in view and can be clicked.
        list.NormalizedPosition = Vector2.One;
        Host.Click("Row0");
        Assert.Equal(["Row0"], Heard);
    }

    [Fact]
    public void A_busy_interface_allocates_nothing_per_frame()
    {
        Host.Spawn("<Object><Camera /><DragCamera /></Object>");
        Show($"""{List}<Rect size="200 0"><Text value="A few words" outline="2" shadow="0 -2" /><FitToText /></Rect>""");
        Host.Press(Middle);
        // The first pass takes the allocations that happen only once, such as those of filled
        // caches, so that the second measures the steady state. The counter covers this thread
        // alone.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var i = 0; i < 60; i++)
                Host.MovePointer(Middle + new Vector2(0, i * 5));
        }
    }

    /// <summary>
    /// Reads the colour as drawn, after hover, press and lock have tinted it. The point is the
    /// middle only on a screen of 1280x800.
    /// </summary>
    private SkiaSharp.SKColor MiddlePixel()
    {
        using var picture = Host.TakePicture();
        return picture.GetPixel(640, 400);
    }
}
