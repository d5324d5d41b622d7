namespace Starwhisker.Framework;

/// <summary>Runs, once a frame on the main thread, what other threads have posted.</summary>
public sealed class SceneDispatcher : Component, IDispatcher, IDispatcherWait
{
    private readonly Lock _lockObj = new();
    private readonly List<(Action Action, TaskCompletionSource? Waiter)> _actions = [];
    private int _mainThreadId;

    private bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public void Dispatch(Action action)
    {
        if (IsMainThread)
            action();
        else
            Post(action, null);
    }

    /// <summary>Like <see cref="Dispatch"/>, but returns only after the whole batch that holds the action has run.</summary>
    public void DispatchWait(Action action)
    {
        if (IsMainThread)
        {
            action();
            return;
        }

        var waiter = new TaskCompletionSource();
        Post(action, waiter);
        waiter.Task.Wait();
    }

    /// <summary>Runs what has been posted so far; an action that fails is logged and does not stop the rest.</summary>
    public void ExecuteQueue()
    {
        var batch = TakePosted();
        foreach (var (action, _) in batch)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }

        foreach (var (_, waiter) in batch)
            waiter?.SetResult();
    }

    protected override void OnCreate() => _mainThreadId = Environment.CurrentManagedThreadId;

    protected override void OnUpdate() => ExecuteQueue();

    private void Post(Action action, TaskCompletionSource? waiter)
    {
        lock (_lockObj)
            _actions.Add((action, waiter));
    }

    private (Action Action, TaskCompletionSource? Waiter)[] TakePosted()
    {
        lock (_lockObj)
        {
            // An empty list gives the shared empty array, so an idle frame allocates nothing.
            var batch = _actions.ToArray();
            _actions.Clear();
            return batch;
        }
    }
}
