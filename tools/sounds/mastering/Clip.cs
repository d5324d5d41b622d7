namespace Starwhisker.Sounds;

/// <summary>One sound file: its name, its dry mix and the loudness (LUFS) it should have in the game.</summary>
internal sealed record Clip(string Name, Track Track, double Loudness)
{
    // The game plays every clip at full volume, so these levels are its mix. They leave room for many chimes at once.
    public const double Music = -27;
    public const double Quiet = -25;
    public const double Normal = -21;
    public const double Loud = -18;

    /// <summary>The finished sound: in a room, fading to silence unless it loops, and at its loudness.</summary>
    public Track Master()
    {
        var master = Track with { Frames = [.. Track.Frames] };
        var frames = master.Frames;
        if (master.Loops)
        {
            Reverb.Apply(master, decaySeconds: 2.2, amount: 0.3f);
        }
        else
        {
            Reverb.Apply(master, decaySeconds: master.Seconds, amount: 0.25f);
            for (var i = 0; i < frames.Length; i++)
                frames[i] *= (float)Voice.Ease(3.0 * (frames.Length - i) / frames.Length);
        }

        var gain = (float)Math.Pow(10, (Loudness - LoudnessMeter.Measure(master)) / 20);
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;

        return master;
    }
}
