using System.Collections;

namespace Starwhisker.Play;

// The level's action queue: steps that play strictly one after another, while the board takes no input.
public sealed partial class PlayerEngine
{
    private readonly Queue<IEnumerator> _queue = [];
    private Signal _onQueueEmpty = null!;
    private Signal _onEnqueue = null!;

    /// <summary>The running step counts as queued until it has ended.</summary>
    public bool QueueIsEmpty => _queue.Count == 0;

    /// <summary>Appends a step; one that throws is logged and dropped.</summary>
    public void Enqueue(IEnumerator routine)
    {
        _queue.Enqueue(routine);
        _onEnqueue.Fire();
    }

    /// <summary>Appends a step that waits one tick and then runs the action.</summary>
    public void Enqueue(Action action) => Enqueue(AfterOneTick(action));

    /// <summary>A group of routines that is to be queued as one step.</summary>
    public Parallel CreateSequence() => new(RoutineProcessor);

    /// <summary>Calls the listener each time the queue drains.</summary>
    public void SubscribeOnQueueEmpty(Lifetime lifetime, Action listener) => _onQueueEmpty.Subscribe(lifetime, listener);

    public void SubscribeOnEnqueue(Lifetime lifetime, Action listener) => _onEnqueue.Subscribe(lifetime, listener);

    /// <summary>Appends a step that changes nothing on the board, so that the spell being aimed stays selected.</summary>
    internal void EnqueueSilently(IEnumerator routine) => _queue.Enqueue(routine);

    private static IEnumerator AfterOneTick(Action action)
    {
        yield return null;
        action();
    }

    private void StartQueue()
    {
        _onQueueEmpty = new(Lifetime);
        _onEnqueue = new(Lifetime);
        RoutineProcessor.StartRoutine(RunQueue());
    }

    private IEnumerator RunQueue()
    {
        // A step may end the level, by way of a listener of the finish.
        while (!Lifetime.IsTerminated)
        {
            while (!Lifetime.IsTerminated && _queue.TryPeek(out var step))
            {
                while (RoutineProcessor.TryAdvance(step))
                    yield return step.Current;

                _queue.Dequeue();
            }

            _onQueueEmpty.Fire();
            do
                yield return null;
            while (QueueIsEmpty);
        }
    }
}
