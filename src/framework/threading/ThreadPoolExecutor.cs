/*
 * Hands a job to Workers and returns its result object at once, while the value or exception
 * follows through the dispatcher, which decides where Resolve and its handlers run.
 */
namespace Starwhisker.Framework;

/// <summary>Runs jobs on worker threads and completes their records on the main thread.</summary>
public sealed class ThreadPoolExecutor(IDispatcher dispatcher)
{
    public IThreadPoolResult QueueUserWorkItem(Action action)
    {
        var result = new ThreadPoolResult();
        Queue(result, () =>
        {
            action();
            dispatcher.Dispatch(() => result.Resolve());
        });
        return result;
    }

    public IThreadPoolResult<T> QueueUserWorkItem<T>(Func<T> action)
    {
        var result = new ThreadPoolResult<T>();
        Queue(result, () =>
        {
            var value = action();
            dispatcher.Dispatch(() => result.Resolve(value));
        });
        return result;
    }

    /// <summary>
    /// Typed as the base, result takes a failure through Resolve(Exception), even when T is itself
    /// an exception type.
    /// </summary>
    private void Queue(ThreadPoolResult result, Action job) => Workers.Run(() =>
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            dispatcher.Dispatch(() => result.Resolve(exception));
        }
    });
}
