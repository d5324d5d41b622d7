/*
 * Drives the interface with raw input events and with the host's scripted Click and Drag, then
 * checks which handlers were called and in what order. Input that is sent waits until the host
 * steps, so several events can fall into one frame. Calls gather in the fixture's Heard list, to
 * which a button adds its name when clicked and Recorder adds a word per pointer event. The last
 * test does the same for the keyboard, reading its state frame by frame.
 */
namespace Starwhisker.Platform.Tests;

public sealed class PointerTests : InterfaceFixture
{
    /// <summary>
    /// The small inner image lies over the middle of the button, so a click at Middle hits the
    /// child first and has to find its way up to the button.
    /// </summary>
    private const string Ok = """<Rect name="Ok" size="200 100"><Image /><Button /><Rect size="40"><Image /></Rect></Rect>""";

    [Fact]
    public void A_whole_gesture_within_one_frame_is_heard_in_order_in_local_units()
    {
        // Scaled by 100, the board is 400 units wide on screen but 4 in its own units. The move of
        // 100 therefore has to be reported as a drag to 1.
        Show("""<Rect name="Board" size="4" scale="100"><Graphic /></Rect>""");
        Host.Find("Board").AddComponent(new Recorder(Heard));

        Host.Send(new(InputKind.PointerDown) { Position = Middle });
        Host.Send(new(InputKind.PointerMove) { Position = Middle + new Vector2(100, 0) });
        Host.Send(new(InputKind.PointerUp) { Position = Middle + new Vector2(100, 0) });
        Host.Send(new(InputKind.PointerLeave));
        Host.Step();

        // The click is still reported after a drag, since press and release were on the same
        // object, and it comes between the release and the end of the drag.
        Assert.Equal(["enter", "down 0", "begin", "drag 1", "up", "click", "end", "exit"], Heard);
    }

    /// <summary>
    /// The button reaches 100 to either side of the middle. A press at 99 that is released at 104
    /// still counts, while a release or a press at 200 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(99, 104, true)] // A wobble at the very edge, off a button that has shrunk under the press.
    [InlineData(-60, 60, true)]
    [InlineData(0, 200, false)]
    [InlineData(200, 0, false)]
    public void A_click_begins_and_ends_on_the_button(float from, float to, bool clicks)
    {
        Show(Ok);

        Host.Drag(Middle + new Vector2(from, 0), Middle + new Vector2(to, 0), frames: 20);

        Assert.Equal(clicks ? 1 : 0, Heard.Count);
    }

    [Fact]
    public void The_topmost_layer_takes_the_click_and_the_scripted_player_says_what_is_in_the_way()
    {
        // The layer decides what is on top, not the order of creation: the button is shown later
        // but still lies under the window.
        var window = Show("""<Rect name="Dim" anchor="fill"><CanvasGroup /><Image /></Rect>""", "Windows");
        Show(Ok);

        // A click at a position goes to whatever is there and may hit nothing of interest. A click
        // by name throws if something covers its target, so a test cannot pass by pressing the
        // wrong thing.
        Host.Click(Middle);
        Assert.Empty(Heard);
        Assert.Contains("Windows/Dim is on top", Assert.Throws<InvalidOperationException>(() => Host.Click("Ok")).Message);

        window.GetComponentInChildren<CanvasGroup>()!.CatchesPointer = false;
        Host.Click("Hud/Ok");
        Assert.Equal(["Ok"], Heard);
    }

    [Fact]
    public void What_comes_and_goes_under_a_pointer_that_stands_still_is_entered_and_left_within_three_frames()
    {
        Show("""<Rect name="Board" size="4" scale="100"><Graphic /></Rect>""");
        var board = Host.Find("Board");
        board.AddComponent(new Recorder(Heard));
        // The board is hidden before the pointer arrives, so the first round starts with nothing
        // entered.
        board.SetActive(false);
        Host.Send(new(InputKind.PointerMove) { Position = Middle });
        Host.Step();

        // Each round starts a frame later than the last, so that a look that came less often than every third frame would
        // miss one of the two in some round.
        for (var round = 0; round < 4; round++)
        {
            board.SetActive(true);
            Host.Step(3);
            Assert.Equal(["enter"], Heard);

            board.Transform.LocalPosition += new Vector2(1000, 1000);
            Host.Step(3);
            Assert.Equal(["enter", "exit"], Heard);

            board.SetActive(false);
            board.Transform.LocalPosition -= new Vector2(1000, 1000);
            // This single frame makes a round 3 + 3 + 1 = 7 frames long, one more than a multiple
            // of three, which is what shifts the next round. The board has already been left, so
            // hiding it adds no second exit.
            Host.Step();
            Heard.Clear();
        }
    }

    [Fact]
    public void A_second_click_in_the_same_frame_does_not_reach_through_the_window_that_the_first_opened()
    {
        Show(Ok);
        // The window appears while the first click is being handled, before any further frame. The
        // second press must look again at what is on top, or it would reach the button and Heard
        // would hold two entries.
        Host.Find<Button>("Ok").OnClick.AddListener(
            () => Host.Spawn("""<Rect><Canvas layer="Windows" /><Rect anchor="fill"><Image /></Rect></Rect>"""));

        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
            Host.Send(new(kind) { Position = Middle });

        Host.Step();

        Assert.Single(Heard);
    }

    [Fact]
    public void What_a_mask_hides_cannot_be_clicked()
    {
        // The mask shows 50 to either side of the middle, while the button inside reaches 100. A
        // click at 80 is on the button but hidden, and one at 40 is visible.
        Show($"""<Rect size="100"><ClipMask />{Ok}</Rect>""");

        Host.Click(Middle + new Vector2(80, 0));
        Assert.Empty(Heard);

        Host.Click(Middle + new Vector2(40, 0));
        Assert.Single(Heard);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_click_still_works()
    {
        Show(Ok);
        Host.Find<Button>("Ok").OnClick.AddListener(() => throw new InvalidOperationException());

        Host.Click("Ok");
        Host.Click("Ok");

        // Both clicks are heard and both failures are logged, so one exception neither stops the
        // fixture's own listener nor leaves the button stuck.
        Assert.Equal((2, 2), (Heard.Count, Host.Problems.Count));
        Host.Logged.Clear();
    }

    [Fact]
    public void A_key_tapped_within_one_frame_goes_down_in_it_and_up_in_the_next()
    {
        Host.Send(new(InputKind.KeyDown) { Key = Key.F8 });
        Host.Send(new(InputKind.KeyUp) { Key = Key.F8 });

        // The tuples are went down, is held and went up. The release waits for the second frame
        // although it was sent before the first, so code that polls once per frame cannot miss a
        // quick tap.
        foreach (var expected in new[] { (true, true, false), (false, false, true), (false, false, false) })
        {
            Host.Step();
            Assert.Equal(expected, (Keyboard.WentDown(Key.F8), Keyboard.IsHeld(Key.F8), Keyboard.WentUp(Key.F8)));
        }
    }

    /// <summary>
    /// Writes into the list it is given, which lets the order of calls across the different handler
    /// interfaces be compared as one sequence.
    /// </summary>
    private sealed class Recorder(List<string> heard) : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"down {Column(pointer)}");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {Column(pointer)}");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");

        /// <summary>
        /// Converts to the object's own units and rounds, so that small float errors do not show in
        /// the recorded text.
        /// </summary>
        private int Column(PointerEvent pointer) => (int)MathF.Round(pointer.LocalPosition(Transform).X);
    }
}
