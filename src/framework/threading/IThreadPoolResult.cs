namespace Starwhisker.Framework;

/// <summary>The record of a worker's job, which completes on the main thread.</summary>
public interface IThreadPoolResult
{
    bool IsCompleted { get; }

    Exception? Error { get; }

    /// <summary>Sets the callbacks that are given; call it at once, for a completed record ignores it.</summary>
    void Then(Action? onSuccess, Action<Exception>? onFail = null);
}

/// <summary>The record of a worker's job that yields a value.</summary>
public interface IThreadPoolResult<out T> : IThreadPoolResult
{
    /// <summary>The job's value; throws the job's exception if it failed.</summary>
    T Result { get; }

    /// <inheritdoc cref="IThreadPoolResult.Then"/>
    void Then(Action<T>? onSuccess, Action<Exception>? onFail = null);
}
