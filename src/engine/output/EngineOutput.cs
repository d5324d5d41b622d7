using System.Runtime.InteropServices;

namespace Starwhisker.Engine;

/// <summary>A queue of output events with a pool for each kind.</summary>
public sealed class EngineOutput : IEngineOutput
{
    private readonly Queue<OutputEvent> _queue = [];
    private readonly Dictionary<Type, Stack<OutputEvent>> _pool = [];

    public int Count => _queue.Count;
    public bool IsEmpty => Count == 0;

    public void Enqueue(OutputEvent evt) => _queue.Enqueue(evt);

    /// <summary>Queues a blank event and returns it to be filled in.</summary>
    public T EnqueueByFactory<T>(int tick) where T : OutputEvent, new()
    {
        if (PoolOf(typeof(T)).TryPop(out var evt))
        {
            evt.Pools--;
            evt.Reset();
        }

        evt ??= new T();
        evt.Tick = tick;
        Enqueue(evt);
        return (T)evt;
    }

    public OutputEvent Dequeue() =>
        _queue.TryDequeue(out var evt) ? evt : throw new InvalidOperationException($"{nameof(Dequeue)}: очередь пуста");

    public void ReleaseToPool(OutputEvent evt)
    {
        // Only an event that some pool holds already needs looking for in this one.
        var pool = PoolOf(evt.GetType());
        if (evt.Pools > 0 && pool.Contains(evt))
            throw new ArgumentException("данный ивент уже находится в пуле");

        evt.Pools++;
        pool.Push(evt);
    }

    private Stack<OutputEvent> PoolOf(Type kind) => CollectionsMarshal.GetValueRefOrAddDefault(_pool, kind, out _) ??= [];
}
