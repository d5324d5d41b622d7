/*
 * Checks the order in which windows are shown, covered, brought back and closed. Opening one
 * returns a reference that stands for the request, while the window model is made anew for each
 * showing. Probe, the base of the test windows, writes its openings and endings to the Journal
 * passed as data, and the tests compare those lines with the controller's list of opened windows.
 * Journal lines carry the type's name, so two windows of one type look alike there.
 */
namespace Starwhisker.Client.Tests;

public sealed class WindowStackTests : IDisposable
{
    private readonly Journal _journal = new();

    /// <summary>
    /// Plain closes by a click on Dismiss. Fading has a closing animation of 0.3 seconds, whose
    /// event at the end tells that the view may go.
    /// </summary>
    private readonly GameDriver _game = new GameDriver(
        ("Plain.xml", """
            <Rect name="Plain" anchor="fill">
              <UIWindowComponent />
              <Rect name="Dismiss" size="100"><Image /><Button onClick="FireClickClose" /></Rect>
            </Rect>
            """),
        ("Fading.xml", """
            <Rect name="Fading" anchor="fill">
              <UIWindowComponent />
              <UIWindowClosedComponent />
              <Animator>
                <Clip name="Idle" />
                <Clip name="Close" length="0.3"><Event call="FireClosed" /></Clip>
                <Transition to="Close" when="Close" />
              </Animator>
            </Rect>
            """)).Start();

    public WindowStackTests()
    {
        var windows = _game.Get<UIWindowController>();
        // A and B share one template, so "Plain/Dismiss" clicks whichever of them is on the
        // screen.
        windows.Register(new(typeof(A), "Plain"));
        windows.Register(new(typeof(B), "Plain"));
        windows.Register(new(typeof(Fading), "Fading"));
        windows.Register(new(typeof(Message), "Plain") { IsModal = false });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_covered_window_comes_back_with_a_new_model_and_the_same_data()
    {
        List<UIWindow> models = [];
        var first = _game.Windows.Open<A>(models.Add, _journal);
        _game.WaitForWindow<A>();
        _game.Open<B>(_journal);
        // Covering A has ended its model, as "undo A" and "close A" record, but the request lives
        // on until it is closed itself.
        Assert.False(first.Lifetime.IsTerminated);

        _game.Click("Plain/Dismiss");

        Assert.Equal(["open A", "undo A", "close A", "open B", "undo B", "close B", "open A"], _journal.Lines);
        Assert.Same(first, Assert.Single(_game.Windows.Opened));
        // One model for the first showing and another for the return, both under the same
        // reference.
        Assert.Equal(2, models.Distinct().Count());
    }

    [Fact]
    public void A_window_closed_while_loading_or_in_the_background_is_not_heard_of_again()
    {
        // Closed before a frame has run, so the template had no time to load and OnOpen is not
        // reached.
        _game.Windows.Open<Fading>(_journal).Close();
        var (bottom, middle, top) = (_game.Open<A>(_journal), _game.Open<B>(_journal), _game.Open<A>(_journal));
        Assert.DoesNotContain("open Fading", _journal.Lines);
        _journal.Lines.Clear();

        middle.Close();
        top.Close();

        // Closing the middle window writes nothing, since it was undone when the top one covered
        // it. The lines come from the top A and then the bottom A; an "open B" between them would
        // mean that the closed window came back.
        Assert.Equal(["undo A", "close A", "open A"], _journal.Lines);
        Assert.Equal([bottom], _game.Windows.Opened);
    }

    [Fact]
    public void A_destroyed_view_ends_its_showing_but_not_its_request()
    {
        var window = _game.Open<A>(_journal);

        _game.Host.Find("Plain").Destroy();
        _game.Host.Step();

        Assert.Empty(_game.Windows.Opened);
        Assert.False(window.Lifetime.IsTerminated);
    }

    [Fact]
    public void A_closed_view_stays_until_its_animation_has_played()
    {
        _game.Open<Fading>(_journal).Close();

        // 0.2 seconds are short of the 0.3 of the closing clip, and 0.4 in all are past it.
        _game.Host.Run(0.2f);
        Assert.Single(_game.Host.FindAll("Fading"));
        _game.Host.Run(0.2f);
        Assert.Empty(_game.Host.FindAll("Fading"));
    }

    [Fact]
    public void Only_a_modal_window_dims_and_shields_what_is_behind_it_and_no_other_covers_it()
    {
        var modal = _game.Open<A>(_journal);
        // Message is not modal and has to wait behind the modal window; it shows after that one is
        // closed, and the shade goes with the change.
        _game.Windows.Open<Message>(_journal);
        _game.Host.Run(0.5f);
        var shade = _game.Host.Find<CanvasGroup>("WindowEffect/Shade");
        Assert.Equal((1, true), (shade.Alpha, shade.CatchesPointer));

        modal.Close();
        _game.WaitForWindow<Message>();
        Assert.Equal((0, false), (shade.Alpha, shade.CatchesPointer));
    }

    [Fact]
    public void Windows_that_are_shown_covered_or_still_loading_close_with_their_screen()
    {
        // One window in each condition: A covered by B, B shown, and the settings still loading as
        // the screen changes.
        UIWindowReference[] windows = [_game.Open<A>(_journal), _game.Open<B>(_journal), _game.Windows.Open<UISettingWindow>()];

        BoardDriver.Open(_game, levelNumber: 59);

        Assert.Null(_game.ShownWindow);
        Assert.All(windows, window => Assert.True(window.Lifetime.IsTerminated));
    }

    [Fact]
    public void A_window_opened_by_the_closing_of_another_takes_its_place_over_those_that_wait()
    {
        _game.Open<A>(_journal);
        var closing = _game.Open<A>(_journal);
        // Runs in the middle of the closing, when the first A is due to return; B has to come
        // before it, and A follows once B is closed.
        closing.Lifetime.AddAction(() => _game.Windows.Open<B>(_journal));

        closing.Close();
        Assert.Equal(typeof(B), _game.ShownWindow);

        // The shown window stands first in Opened: closing the entry at 0 removes B and uncovers
        // A.
        _game.Windows.Opened[0].Close();
        Assert.Equal(typeof(A), _game.ShownWindow);
    }

    [Fact]
    public void The_end_of_the_game_closes_the_shown_window_and_brings_none_back()
    {
        _game.Open<A>(_journal);
        _game.Open<Fading>(_journal);
        _journal.Lines.Clear();

        _game.Host.Restart();

        // A had its own "undo" and "close" before the lines were cleared, so a line of A here
        // could only come from showing it again.
        Assert.Equal(["undo Fading", "close Fading"], _journal.Lines);
    }

    private sealed class Journal : UIWindowData
    {
        public List<string> Lines { get; } = [];
    }

    private abstract class Probe : UIWindow<UIWindowComponent, Journal>
    {
        protected override void OnOpen()
        {
            Note("open");
            // This lifetime belongs to one showing and ends when the window is covered, unlike
            // that of the reference. It ends before OnClose is called, hence "undo" before
            // "close".
            Lifetime.AddAction(() => Note("undo"));
            Component.SubscribeOnClose(Lifetime, Close);
        }

        protected override void OnClose() => Note("close");

        private void Note(string what) => Data.Lines.Add($"{what} {GetType().Name}");
    }

    private sealed class A : Probe;

    private sealed class B : Probe;

    private sealed class Fading : Probe;

    private sealed class Message : Probe;
}
