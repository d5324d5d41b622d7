namespace Starwhisker.Screens;

/// <summary>The timer of the level effects.</summary>
internal static class TweenSequenceEx
{
    /// <summary>Calls back after some seconds of game time, unless the lifetime has ended by then.</summary>
    public static Motion StartTimer(Lifetime lifetime, float delay, Action callBack) => Tweens.Timer(delay, () =>
    {
        if (!lifetime.IsTerminated)
            callBack();
    });
}
