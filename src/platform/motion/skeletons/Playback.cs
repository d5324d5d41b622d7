namespace Starwhisker.Platform;

/// <summary>One playing of a skeleton's animation, under way or waiting in its track's queue.</summary>
public sealed class Playback
{
    internal Playback(SkeletonClip animation, bool loop, float delay, float mix) =>
        (Animation, Loop, Delay, Mix) = (animation, loop, delay, mix);

    /// <summary>Raised when the animation reaches its end, and so once for each round of a loop.</summary>
    public event Action? Completed;

    public SkeletonClip Animation { get; }

    public bool Loop { get; set; }

    /// <summary>The seconds over which it takes over from what was playing.</summary>
    public float Mix { get; set; }

    /// <summary>The seconds since it began.</summary>
    public float Time { get; internal set; }

    internal float Delay { get; }

    /// <summary>How often it has reached its end.</summary>
    internal int Rounds { get; private set; }

    internal float Progress => Animation.Duration <= 0 ? 1
        : Loop ? Time / Animation.Duration % 1
        : MathF.Min(1, Time / Animation.Duration);

    /// <summary>Moves on, and says whether that has brought it to an end.</summary>
    internal bool Advance(float delta)
    {
        Time += delta;
        var rounds = Loop && Animation.Duration > 0 ? (int)(Time / Animation.Duration) : Time >= Animation.Duration ? 1 : 0;
        if (rounds <= Rounds)
            return false;

        Rounds = rounds;
        return true;
    }

    internal void RaiseCompleted() => Completed?.Invoke();
}
