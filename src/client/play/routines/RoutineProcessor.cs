using System.Collections;

namespace Starwhisker.Play;

/// <summary>The scheduler of a level's routines, which all stand still while nobody ticks it.</summary>
public sealed class RoutineProcessor : ITimeProvider
{
    private readonly List<RoutineStatus> _statuses = [];

    public float TimeScale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    /// <summary>Advances a routine once; one that throws is logged and counts as ended.</summary>
    internal static bool TryAdvance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Adds a routine, which first advances in the next tick.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var handle = new Routine(Remove);
        _statuses.Add(new(handle, routine));
        return handle;
    }

    public void StopRoutine(Routine handle)
    {
        if (_statuses.Exists(status => status.Handle == handle))
            handle.Terminate();
    }

    /// <summary>Advances every routine once, in the order in which they were started.</summary>
    public void Tick(float deltaTime)
    {
        DeltaTime = TimeScale * deltaTime;
        var running = ListPool.Pop(_statuses);
        foreach (var status in running)
        {
            if (!status.Handle.IsTerminated && !status.Advance(this))
                status.Handle.Terminate();
        }

        ListPool.Push(running);
    }

    private void Remove(Routine handle) => _statuses.RemoveAll(status => status.Handle == handle);

    private sealed class RoutineStatus(Routine handle, IEnumerator routine)
    {
        private object? _awaited;

        public Routine Handle => handle;

        public bool Advance(RoutineProcessor processor)
        {
            if (_awaited is Routine { IsTerminated: false } || (_awaited is YieldRoutine wait && wait.NeedToSkip(processor)))
                return true;

            if (!TryAdvance(routine))
                return false;

            _awaited = routine.Current;
            return true;
        }
    }
}
