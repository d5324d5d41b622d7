/*
 * Holds one job's outcome and passes it to the handlers set by Then; only the first Resolve
 * counts.
 */
namespace Starwhisker.Framework;

internal class ThreadPoolResult : IThreadPoolResult
{
    private Action? _onSuccess;
    private Action<Exception>? _onFail;

    public bool IsCompleted { get; private set; }

    public Exception? Error { get; private set; }

    public void Then(Action? onSuccess, Action<Exception>? onFail)
    {
        if (IsCompleted)
            return;

        // A null keeps the earlier handler; another one replaces it rather than joining it.
        _onSuccess = onSuccess ?? _onSuccess;
        _onFail = onFail ?? _onFail;
    }

    public void Resolve(Exception? error = null)
    {
        if (IsCompleted)
            return;

        // Set before the handlers run, so that they can read the outcome and a nested Resolve
        // returns at once.
        IsCompleted = true;
        Error = error;
        if (error is null)
            _onSuccess?.Invoke();
        else
            _onFail?.Invoke(error);

        _onSuccess = null;
        _onFail = null;
    }
}
