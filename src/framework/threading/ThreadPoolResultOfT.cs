/*
 * Adds a typed value and success handler to the base result, which keeps the completion state,
 * error and failure handler.
 */
using System.Runtime.ExceptionServices;

namespace Starwhisker.Framework;

internal sealed class ThreadPoolResult<T> : ThreadPoolResult, IThreadPoolResult<T>
{
    private T? _data;
    private Action<T>? _onSuccessT;

    public T Result
    {
        get
        {
            if (Error is not null)
                ExceptionDispatchInfo.Throw(Error);

            return _data!;
        }
    }

    public void Then(Action<T>? onSuccess, Action<Exception>? onFail)
    {
        if (IsCompleted)
            return;

        _onSuccessT = onSuccess ?? _onSuccessT;
        base.Then(null, onFail);
    }

    public void Resolve(T data)
    {
        if (IsCompleted)
            return;

        // Stored first, because base.Resolve marks completion and may run a handler that reads
        // Result.
        _data = data;
        base.Resolve();
        _onSuccessT?.Invoke(data);
    }
}
