using System.Collections;

namespace Starwhisker.Play;

/// <summary>A routine that runs a group of others side by side, and ends after the last of them.</summary>
public sealed class Parallel(RoutineProcessor processor) : IEnumerator
{
    private readonly List<IEnumerator> _routines = [];
    private List<Routine>? _running;

    public object? Current => null;

    /// <summary>Adds a routine; once the group has advanced, it starts no more.</summary>
    public void Add(IEnumerator routine) => _routines.Add(routine);

    public bool MoveNext()
    {
        _running ??= _routines.ConvertAll(processor.StartRoutine);
        _running.RemoveAll(static routine => routine.IsTerminated);
        return _running.Count > 0;
    }

    public void Reset()
    {
    }
}
