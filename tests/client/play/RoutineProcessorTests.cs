/*
 * Pins down in which tick a routine of RoutineProcessor advances and ends. The tests start
 * routines built by Yielding or AfterOneTick and count the ticks with TicksToEnd, which drives the
 * shared processor by 0.2 seconds at a time. The order in which routines are started matters, as
 * earlier ones advance first within a tick.
 */
using System.Collections;

namespace Starwhisker.Client.Tests;

public sealed class RoutineProcessorTests
{
    private readonly RoutineProcessor _processor = new();

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    public void A_wait_counts_the_processor_s_own_time_from_the_tick_after_it_was_yielded(float timeScale, int ticks)
    {
        _processor.TimeScale = timeScale;
        // The first tick only reaches the wait. At normal speed 0.2, 0.4 and 0.6 follow, which
        // passes 0.5 in the fourth tick; at double speed 0.4 and 0.8 do so in the third.
        Assert.Equal(ticks, TicksToEnd(_processor.StartRoutine(Yielding(new WaitYieldRoutine(0.5f)))));
    }

    [Fact]
    public void A_routine_that_waits_for_an_earlier_one_goes_on_in_the_tick_in_which_that_ends()
    {
        var awaited = _processor.StartRoutine(Yielding(null, null, null));
        Assert.Equal(4, TicksToEnd(_processor.StartRoutine(Yielding(awaited))));
    }

    [Fact]
    public void A_group_ends_after_its_longest_routine()
    {
        var group = new Play.Parallel(_processor);
        group.Add(Yielding());
        group.Add(Yielding(null, null));
        // The longer routine alone would take three ticks, so the group adds two.
        Assert.Equal(5, TicksToEnd(_processor.StartRoutine(group)));
    }

    [Fact]
    public void A_routine_that_an_earlier_one_stops_does_not_advance_in_that_tick()
    {
        Routine victim = null!;
        var advanced = false;
        // The lambda reads the variable when it runs, by which time the victim has been assigned.
        _processor.StartRoutine(AfterOneTick(() => _processor.StopRoutine(victim)));
        victim = _processor.StartRoutine(AfterOneTick(() => advanced = true));

        Assert.Equal(2, TicksToEnd(victim));
        Assert.False(advanced);
    }

    [Fact]
    public void A_routine_that_stops_itself_and_starts_another_leaves_that_one_whole()
    {
        Routine first = null!, second = null!;
        first = _processor.StartRoutine(AfterOneTick(() =>
        {
            first.Terminate();
            second = _processor.StartRoutine(Yielding(null, null));
        }));

        Assert.Equal(2, TicksToEnd(first));
        // Two yields and the end make three full ticks, so the tick in which it was started took
        // none of them away.
        Assert.Equal(3, TicksToEnd(second));
    }

    /// <summary>
    /// Acts in its second tick and then waits a second, so a routine that ends after two ticks must
    /// have been stopped.
    /// </summary>
    private static IEnumerator AfterOneTick(Action action)
    {
        yield return null;
        action();
        yield return new WaitYieldRoutine(1);
    }

    /// <summary>
    /// The array's own enumerator serves as the routine: n values take n ticks, and one more finds
    /// the end.
    /// </summary>
    private static IEnumerator Yielding(params object?[] values) => values.GetEnumerator();

    private int TicksToEnd(Routine routine)
    {
        var ticks = 0;
        // The limit turns a routine that never ends into a failed assertion.
        for (; !routine.IsTerminated && ticks < 100; ticks++)
            _processor.Tick(0.2f);

        return ticks;
    }
}
