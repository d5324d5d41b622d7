namespace Starwhisker.Play;

/// <summary>An instruction that a routine yields in order to wait.</summary>
public abstract class YieldRoutine
{
    /// <summary>Asked once in every tick; true while the routine is to go on waiting.</summary>
    public abstract bool NeedToSkip(ITimeProvider timeProvider);
}

/// <summary>Waits for some seconds of the routine processor's time; an instance counts down only once.</summary>
public sealed class WaitYieldRoutine(float seconds) : YieldRoutine
{
    private float _remaining = seconds;

    public override bool NeedToSkip(ITimeProvider timeProvider) => (_remaining -= timeProvider.DeltaTime) > 0;
}

/// <summary>Lets the rest of a routine start afresh in the next tick.</summary>
public sealed class StartNewYieldRoutine : YieldRoutine
{
    public static StartNewYieldRoutine Instance { get; } = new();

    public override bool NeedToSkip(ITimeProvider timeProvider) => false;
}
