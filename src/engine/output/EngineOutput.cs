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
            evt.IsPooled = false;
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
        // An event given back to another engine's output is held there, and two pools would hand it out twice.
        if (evt.IsPooled)
            throw new ArgumentException("данный ивент уже находится в пуле");

        evt.IsPooled = true;
        PoolOf(evt.GetType()).Push(evt);
    }

    private Stack<OutputEvent> PoolOf(Type kind) => CollectionsMarshal.GetValueRefOrAddDefault(_pool, kind, out _) ??= [];
}
