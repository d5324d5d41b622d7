/*
 * Start runs a routine to its first yield and lists it for Step, which advances the list and then
 * drops what has ended.
 */
using System.Collections;

namespace Starwhisker.Platform;

/// <summary>Steps the scene's routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RoutineHandle> _routines = [];

    public RoutineHandle Start(Component owner, IEnumerator routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            handle.Stop();
            return handle;
        }

        _routines.Add(handle);
        handle.Step();
        return handle;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // By index, since a routine may start another and so lengthen the list, which would break
        // a foreach. Stopping only empties a handle, so indices hold until the removal below.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Step();

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
