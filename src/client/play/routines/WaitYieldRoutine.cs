namespace Starwhisker.Play;

/// <summary>Waits for some seconds of the routine processor's time; an instance counts down only once.</summary>
public sealed class WaitYieldRoutine(float seconds) : YieldRoutine
{
    private float _remaining = seconds;

    public override bool NeedToSkip(ITimeProvider timeProvider) => (_remaining -= timeProvider.DeltaTime) > 0;
}
