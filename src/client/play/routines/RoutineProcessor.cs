using System.Collections;

namespace Starwhisker.Play;

/// <summary>The scheduler of a level's routines, which all stand still while nobody ticks it.</summary>
public sealed partial class RoutineProcessor : ITimeProvider
{
    private readonly List<(Routine Handle, RoutineStatus Status)> _routines = [];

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
        _routines.Add((handle, Pool<RoutineStatus>.Pop().Start(this, routine)));
        return handle;
    }

    public void StopRoutine(Routine handle)
    {
        if (IndexOf(handle) >= 0)
            handle.Terminate();
    }

    /// <summary>Advances every routine once, in the order in which they were started.</summary>
    public void Tick(float deltaTime)
    {
        DeltaTime = TimeScale * deltaTime;
        var running = ListPool.Pop(_routines);
        foreach (var (handle, status) in running)
        {
            if (!handle.IsTerminated && !status.Advance())
                handle.Terminate();
        }

        ListPool.Push(running);
    }

    private int IndexOf(Routine handle) => _routines.FindIndex(entry => entry.Handle == handle);

    private void Remove(Routine handle)
    {
        var index = IndexOf(handle);
        _routines[index].Status.Dispose();
        _routines.RemoveAt(index);
    }

    private static class Pool<T> where T : new()
    {
        private static readonly Stack<T> Free = [];

        public static T Pop() => Free.TryPop(out var item) ? item : new();

        public static void Push(T item) => Free.Push(item);
    }
}
