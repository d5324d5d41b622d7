/*
 * Keeps deferred actions as entries that are removed from the queue either by disposal or when
 * Fire runs them.
 */
namespace Starwhisker.Game;

internal sealed class ActionQueue : IActionQueue
{
    private readonly LinkedQueue<Disposable> _queue = new();

    public IDisposable Enqueue(Action action)
    {
        var entry = new Disposable(_queue, action);
        _queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Runs what is queued, and whatever that queues in turn.</summary>
    public void Fire()
    {
        // Each entry leaves before its handler runs, so one that throws is not repeated; an action
        // that always queues another keeps this looping.
        while (_queue.Count > 0)
            _queue.Dequeue().Handler();
    }

    private sealed class Disposable(LinkedQueue<Disposable> queue, Action handler) : IDisposable
    {
        public Action Handler => handler;

        public void Dispose() => queue.Remove(this);
    }
}
