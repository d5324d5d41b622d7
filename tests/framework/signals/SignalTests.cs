/*
 * Pins down the contract of signals: who hears a fire, in what order, and until when. Each
 * subscription is tied to a lifetime and ends with it, while the signal itself ends with the Scope
 * it was built on. Handlers append to Trace, so the expected strings show order as well as number
 * of calls.
 */
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class SignalTests : FrameworkTest
{
    private readonly Signal _signal;

    /// <summary>
    /// xUnit builds a new instance for each test, so no subscription carries over to another.
    /// </summary>
    public SignalTests() => _signal = new(Scope);

    [Fact]
    public void A_fire_calls_those_who_were_subscribed_when_it_began()
    {
        var leaving = Scope.DefineNested();
        _signal.Subscribe(leaving.Lifetime, () =>
        {
            // The first fire still reaches "a", whose lifetime ends here, but not "c", which joins
            // too late: "ab". The second finds only "b" and "c": "bc".
            leaving.Terminate();
            _signal.Subscribe(Scope, Note("c"));
        });
        _signal.Subscribe(leaving.Lifetime, Note("a"));
        _signal.Subscribe(Scope, Note("b"));
        _signal.Subscribe(EndedLifetime(), Note("never"));

        _signal.Fire();
        _signal.Fire();

        Assert.Equal("ab" + "bc", Trace);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_still_runs()
    {
        _signal.Subscribe(Scope, () => throw new IOException("broken"));
        _signal.Subscribe(Scope, Note("a"));

        _signal.Fire();

        Assert.Equal("a", Trace);
        Assert.Equal(LogLevel.Error, Assert.Single(Logged).Level);
        Assert.StartsWith("Error firing, exception: System.IO.IOException: broken", Logged[0].Message);
    }

    [Fact]
    public void A_refused_duplicate_leaves_the_first_subscription_alone()
    {
        // Kept in a variable because a duplicate is the same delegate object, not merely an equal
        // one.
        var handler = Note("a");
        var second = Scope.DefineNested();
        _signal.Subscribe(Scope, handler);

        var error = Assert.Throws<InvalidOperationException>(() => _signal.Subscribe(second.Lifetime, handler));
        // Ending the refused subscriber's lifetime must not remove the handler, which belongs to
        // Scope.
        second.Terminate();
        _signal.Fire();

        Assert.EndsWith("” is already sinking the signal.", error.Message);
        Assert.Equal("a", Trace);
    }

    [Fact]
    public void Equal_handlers_are_separate_subscriptions()
    {
        var second = Scope.DefineNested();
        _signal.Subscribe(Scope, Handle);
        _signal.Subscribe(Scope, Note("b"));
        // Each use of Handle makes a new delegate that equals the first. Removal must go by
        // identity: taking out the first equal one would leave "ba".
        _signal.Subscribe(second.Lifetime, Handle);

        second.Terminate();
        _signal.Fire();

        Assert.Equal("ab", Trace);
    }

    [Fact]
    public void An_ended_signal_is_silent_and_refuses_subscribers()
    {
        // This lifetime outlives the signal, so its end comes after the signal's and must do no
        // harm.
        var subscriber = Lifetime.Define(Lifetime.Eternal);
        _signal.Subscribe(subscriber.Lifetime, Note("a"));

        EndScope();
        _signal.Fire();
        subscriber.Terminate();

        Assert.Equal("", Trace);
        Fails<InvalidOperationException>("Already terminated", () => _signal.Subscribe(Lifetime.Eternal, Handle));
    }

    [Fact]
    public void A_nested_fire_has_its_own_arguments()
    {
        var signal = new Signal<int, string>(Scope);
        signal.Subscribe(Scope, (depth, _) =>
        {
            // The inner fire runs both handlers before the outer one reaches its second. With
            // shared arguments the trace would end in "inner1" again, not "outer0".
            if (depth == 0)
                signal.Fire(1, "inner");
        });
        signal.Subscribe(Scope, (depth, name) => Trace += $"{name}{depth} ");

        signal.Fire(0, "outer");

        Assert.Equal("inner1 outer0 ", Trace);
    }

    [Fact]
    public void A_value_announces_real_changes_only()
    {
        var value = new ValueSubscriber<float>(Scope, 0);
        value.SubscribeOnChange(Scope, changed => Trace += $"{changed.Prev}>{changed.Current} ");

        // Negative zero equals the starting 0 and is dropped, so the first change reads "0>5". A
        // repeated NaN is dropped too, though the == operator calls NaN unequal to itself.
        foreach (var next in (float[])[-0f, 5, 5, float.NaN, float.NaN, 7])
            value.Current = next;

        Assert.Equal("0>5 5>NaN NaN>7 ", Trace);
    }

    private void Handle() => Trace += "a";
}
