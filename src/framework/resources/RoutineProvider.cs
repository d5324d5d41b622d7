using System.Collections;

namespace Starwhisker.Framework;

/// <summary>Runs routines on any component, as long as its own object is switched on.</summary>
public sealed class RoutineProvider(Component behaviour) : IRoutineProvider
{
    public RoutineHandle? StartRoutine(IEnumerator routine) =>
        behaviour.SceneObject.ActiveSelf ? behaviour.StartRoutine(routine) : null;

    public void StopRoutine(RoutineHandle? handle) => behaviour.StopRoutine(handle);
}
