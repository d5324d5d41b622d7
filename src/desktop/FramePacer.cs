namespace Starwhisker.Desktop;

/// <summary>Keeps frames on a steady beat: a late wake-up is made good, but frames lost to a stall are not.</summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <param name="framesPerSecond">Zero or less for no limit.</param>
    public TimeSpan TimeToSleep(TimeSpan now, int framesPerSecond)
    {
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due < now)
            _due = now;

        return _due - now;
    }
}
