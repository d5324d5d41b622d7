/*
 * Tests a counter of holds that calls its listeners when the last hold is released. Every test
 * starts with listener "a", so Trace shows whether and how often a round has finished.
 */
namespace Starwhisker.Framework.Tests;

public sealed class KeepReferenceTests : FrameworkTest
{
    private readonly KeepReference _keeper;

    public KeepReferenceTests()
    {
        _keeper = new(Scope);
        _keeper.AddAction(Note("a"));
    }

    [Fact]
    public void Listeners_run_once_when_the_last_hold_is_released()
    {
        _keeper.AddAction(Note("b"));
        var first = _keeper.Keep();
        var second = _keeper.Keep();

        first.Terminate();
        Assert.Equal("", Trace);

        second.Terminate();
        // This starts a second round, but the listeners were used up by the first, so nothing is
        // added.
        _keeper.Keep().Terminate();
        Assert.Equal("ab", Trace);
    }

    [Fact]
    public void The_end_of_the_keeper_releases_every_hold()
    {
        // Eternal holds do not end by themselves, so just the end of Scope can release them.
        _keeper.Keep(Lifetime.Eternal);
        _keeper.Keep(Lifetime.Eternal);

        EndScope();

        Assert.Equal("a", Trace);
    }

    [Fact]
    public void A_refused_hold_is_not_counted()
    {
        var hold = _keeper.Keep();

        // Had the refused hold raised the count, ending the one real hold would not reach zero and
        // "a" would be missing.
        Fails<ArgumentException>("Lifetime was terminated", () => _keeper.Keep(EndedLifetime()));
        hold.Terminate();

        Assert.Equal("a", Trace);
    }

    [Fact]
    public void A_listener_may_start_the_next_round()
    {
        // The listener list must be detached before it is run: "b" is added during the first round
        // and belongs to the nested one.
        _keeper.AddAction(() =>
        {
            _keeper.AddAction(Note("b"));
            _keeper.Keep().Terminate();
        });

        _keeper.Keep().Terminate();

        Assert.Equal("ab", Trace);
    }
}
