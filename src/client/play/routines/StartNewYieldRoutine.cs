namespace Starwhisker.Play;

/// <summary>Lets the rest of a routine start afresh in the next tick.</summary>
public sealed class StartNewYieldRoutine : YieldRoutine
{
    public static StartNewYieldRoutine Instance { get; } = new();

    public override bool NeedToSkip(ITimeProvider timeProvider) => false;
}
