using System.Collections;

namespace Starwhisker.Framework;

/// <summary>Runs routines, a step a frame, for those who are not components themselves.</summary>
public interface IRoutineProvider
{
    /// <summary>The routine's handle, or null when it was not started.</summary>
    RoutineHandle? StartRoutine(IEnumerator routine);

    void StopRoutine(RoutineHandle? handle);
}
