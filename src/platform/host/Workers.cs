namespace Starwhisker.Platform;

/// <summary>Work off the main thread, counted so that a test can let it finish between two frames.</summary>
public static class Workers
{
    private static readonly object Gate = new();
    private static int _running;

    /// <summary>Makes whoever gives a job wait for its end, for a test that must repeat itself frame for frame.</summary>
    public static bool AreAwaited { get; set; }

    public static Task Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    public static Task<T> Run<T>(Func<T> job)
    {
        lock (Gate)
            _running++;

        // Counted off in a continuation: whoever sees the workers idle must see the task complete too.
        var task = Task.Run(job);
        var counted = task.ContinueWith(_ => Finished(), TaskContinuationOptions.ExecuteSynchronously);
        if (AreAwaited)
            counted.Wait();

        return task;
    }

    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (_running > 0)
                Monitor.Wait(Gate);
        }
    }

    private static void Finished()
    {
        lock (Gate)
        {
            _running--;
            Monitor.PulseAll(Gate);
        }
    }
}
