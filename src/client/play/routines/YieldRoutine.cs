namespace Starwhisker.Play;

/// <summary>An instruction that a routine yields in order to wait.</summary>
public abstract class YieldRoutine
{
    /// <summary>Asked once in every tick; true while the routine is to go on waiting.</summary>
    public abstract bool NeedToSkip(ITimeProvider timeProvider);
}
