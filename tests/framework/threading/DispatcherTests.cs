/*
 * Checks how work crosses between threads and the main thread, which here is the one running the
 * test. Actions dispatched from elsewhere queue up until the host plays a frame, and the executor
 * delivers its results through the same dispatcher. The tests therefore control delivery by
 * choosing when to step.
 */
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class DispatcherTests : SceneTest
{
    private readonly SceneDispatcher _dispatcher;
    private readonly ThreadPoolExecutor _executor;

    public DispatcherTests()
    {
        _dispatcher = SceneObject.Create("Start").AddComponent<SceneDispatcher>();
        _executor = new(_dispatcher);
    }

    [Fact]
    public void The_main_thread_runs_at_once_and_workers_wait_for_the_frame_in_order()
    {
        Workers.Run(() =>
        {
            _dispatcher.Dispatch(Note("a"));
            _dispatcher.Dispatch(() => throw new IOException());
            _dispatcher.Dispatch(Note("b"));
        });
        // All three actions are queued before "now " is dispatched, yet it comes first in the
        // trace, as the main thread does not queue. The exception between "a" and "b" is logged
        // and stops neither.
        Workers.WaitUntilIdle();
        _dispatcher.Dispatch(Note("now "));

        Host.Step(2);

        Assert.Equal("now ab", Trace);
        Assert.Equal(LogLevel.Exception, Assert.Single(Host.Problems).Level);
    }

    [Fact]
    public void A_job_runs_on_a_worker_and_completes_on_the_main_thread()
    {
        var main = Environment.CurrentManagedThreadId;
        var result = _executor.QueueUserWorkItem(() => Environment.CurrentManagedThreadId);
        result.Then(worker => Trace += $"{worker == main} {Environment.CurrentManagedThreadId == main}");
        result.Then((Action<int>?)null, _ => Trace += "failed");
        Workers.WaitUntilIdle();
        // The job is done, but its result completes only when a frame delivers it.
        Assert.False(result.IsCompleted);

        Host.Step();

        Assert.Equal("False True", Trace);
    }

    [Fact]
    public void A_failing_job_calls_only_the_failure_callback()
    {
        var result = _executor.QueueUserWorkItem<int>(() => throw new IOException("broken"));
        result.Then(_ => Trace += "succeeded", error => Trace += error.Message);

        // Waits for the workers before its frame, so the failure is already there to deliver.
        Host.Step();

        Assert.Equal("broken", Trace);
        Assert.Throws<IOException>(() => result.Result);
    }

    [Fact]
    public void A_waiting_poster_goes_on_only_after_its_action_has_run()
    {
        // A thread of its own, not a worker: Step waits for idle workers before it plays the
        // frame, so a worker blocked here would never be released.
        var poster = new Thread(() =>
        {
            _dispatcher.DispatchWait(Note("ran "));
            Trace += "released";
        })
        { IsBackground = true };
        poster.Start();

        Assert.True(SpinWait.SpinUntil(() =>
        {
            Host.Step();
            return !poster.IsAlive;
        }, TimeSpan.FromMinutes(1)));
        Assert.Equal("ran released", Trace);
    }
}
