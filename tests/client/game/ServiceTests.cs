/*
 * Checks the services that the rest of the game leans on: state changes, delayed and queued calls,
 * the curtain and the debug switch. Callbacks write to the shared list _calls, and the asserts
 * compare its order as well as its content. The curtain is held by lifetimes: HoldCurtain opens it
 * on a nested one, and terminating that lets it go.
 */
using System.Runtime.CompilerServices;

namespace Starwhisker.Client.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();
    private readonly List<string> _calls = [];

    private Lifetime Lifetime => _game.Context.Lifetime;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_of_state_is_told_as_exit_then_enter_then_change()
    {
        var states = _game.Get<IStateController>();
        // Subscribed in the opposite order to the one expected, so the result cannot come from the
        // order of subscription.
        states.SubscribeOnChanged(Lifetime, state => _calls.Add($"now {state}"));
        states.SubscribeOnEnter(Lifetime, GameState.Restart, left => _calls.Add($"from {left}"));
        states.SubscribeOnExit(Lifetime, GameState.Menu, next => _calls.Add($"to {next}"));
        states.SubscribeOnExit(Lifetime, GameState.Play, _ => _calls.Add("never"));

        states.Current = GameState.Restart;
        // Setting the state that is already current must tell nobody and leave Prev at Menu.
        states.Current = GameState.Restart;

        Assert.Equal(["to Restart", "from Menu", "now Restart"], _calls);
        Assert.Same(GameState.Menu, states.Prev);
    }

    [Fact]
    public void Delayed_calls_run_once_and_in_order_even_after_one_has_thrown()
    {
        var time = _game.Get<TimeController>();
        var cancelled = Lifetime.DefineNested();
        // Two calls due at the same 0.2 s keep the order in which they were made, while the one
        // for 0.1 s goes ahead although it was added later.
        time.DelayCall(Lifetime, 0.2f, () => _calls.Add("second"));
        time.DelayCall(Lifetime, 0.2f, () => _calls.Add("third"));
        time.DelayCall(Lifetime, 0.1f, () => _calls.Add("first"));
        // Falls due between the others, so the calls at 0.2 s show that a throw is reported and
        // does not stop the rest.
        time.DelayCall(Lifetime, 0.15f, () => throw new InvalidOperationException("broken call"));
        time.DelayCall(cancelled.Lifetime, 0.1f, () => _calls.Add("never"));
        cancelled.Terminate();

        _game.Host.Run(0.5f);

        Assert.Equal(["first", "second", "third"], _calls);
        Assert.Contains("broken call", Assert.Single(_game.TakeProblems()));
        Assert.Throws<ArgumentException>(() => time.DelayCall(Lifetime, 0, () => { }));
    }

    [Fact]
    public void Queued_actions_run_within_the_frame_unless_cancelled()
    {
        var queue = _game.Context.ActionQueue;
        // The inner action is added while the queue is being run. It still runs in this frame, but
        // after "plain", which was waiting already.
        queue.Enqueue(() => queue.Enqueue(() => _calls.Add("nested")));
        queue.Enqueue(() => _calls.Add("never")).Dispose();
        queue.Enqueue(() => _calls.Add("plain"));

        _game.Host.Step();

        Assert.Equal(["plain", "nested"], _calls);
    }

    [Fact]
    public void The_curtain_stays_until_its_last_holder_lets_go_and_returns_from_a_fade()
    {
        var (first, second) = (HoldCurtain(), HoldCurtain());
        var curtain = _game.Host.Find<CanvasGroup>("Preloader");
        first.Terminate();
        _game.Host.Run(1);
        Assert.Equal(1, curtain.Alpha);

        second.Terminate();
        _game.Host.Step(3);
        var third = HoldCurtain();
        // The new hold catches the fade partway: the alpha must neither jump back to 1 nor go on
        // to 0, but climb from where it is.
        Assert.InRange(curtain.Alpha, 0.1f, 0.99f);
        _game.Host.Run(1);
        Assert.Equal(1, curtain.Alpha);

        third.Terminate();
        _game.Host.Run(1);
        Assert.False(_game.IsCurtainShown);
    }

    [Fact]
    public void The_curtain_lets_clicks_through_once_it_has_mostly_faded_and_stops_them_as_soon_as_it_returns()
    {
        var play = _game.Host.Find("Wide/Play");
        HoldCurtain().Terminate();
        Assert.False(_game.Host.CanClick(play));

        _game.Host.Run(0.15f);
        Assert.True(_game.IsCurtainShown && _game.Host.CanClick(play));

        // No frame is run after this, so clicks must be blocked by the opening itself and not by
        // the alpha rising later.
        HoldCurtain();
        Assert.False(_game.Host.CanClick(play));
    }

    [Fact]
    public void The_curtain_does_not_keep_an_ended_holder_alive()
    {
        var holder = HoldAndLetGo();

        GC.Collect();

        Assert.False(holder.IsAlive);
    }

    [Fact]
    public void The_debug_switch_brings_the_speed_keys_and_the_frame_rate()
    {
        _game.Context.IsDebug.Current = false;
        _game.Host.TapKey(Key.F8);
        Assert.Equal(1, Time.Scale);

        _game.Context.IsDebug.Current = true;
        // More taps than it takes to reach the bottom: the scale stops at 0.001 and never gets to
        // zero, where the clock would stand still.
        for (var i = 0; i < 12; i++)
            _game.Host.TapKey(Key.F7);
        Assert.Equal(0.001f, Time.Scale);
        _game.Host.TapKey(Key.F6);
        _game.Host.TapKey(Key.F8);
        _game.Host.Run(2);
        Assert.Equal(1.1f, Time.Scale);
        // The rate counts real time: measured in time scaled by 1.1, it would read about 55.
        Assert.Equal("60", _game.TextOf("Fps/Rate"));

        _game.Context.IsDebug.Current = false;
        Assert.Empty(_game.Host.FindAll<FpsComponent>());
    }

    private Lifetime.Definition HoldCurtain()
    {
        var hold = Lifetime.DefineNested();
        _game.Get<IPreloader>().Open(hold.Lifetime, "test");
        return hold;
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still refers to the hold when the collector
    /// runs. Inlined, it could keep the lifetime reachable and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference HoldAndLetGo()
    {
        var hold = HoldCurtain();
        hold.Terminate();
        return new(hold.Lifetime);
    }
}
