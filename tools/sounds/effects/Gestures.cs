namespace Starwhisker.Sounds;

/// <summary>The strokes that effects are put together from. Notes are steps of <see cref="Pitch.Pentatonic"/>.</summary>
internal static class Gestures
{
    /// <summary>Plays notes a gap apart, moving from left to right; with no gap they make a chord.</summary>
    public static Track Run(this Track track, Instrument instrument, int[] steps, double gap = 0, double at = 0, double gain = 1)
    {
        foreach (var (index, step) in steps.Index())
        {
            var pan = (index + 0.5) / steps.Length - 0.5;
            track.Add(instrument(Pitch.Pentatonic(step), Math.Max(gap, 0.2)), at + index * gap, gain, pan);
        }

        return track;
    }

    public static Track Thump(this Track track, double at = 0, double gain = 1) =>
        track.Add(Noises.Glide(190, 55, 0.3), at, 1.4 * gain).Add(Noises.Whoosh(900, 150, 0.25), at, 0.7 * gain);

    public static Track Bubble(this Track track, int step, double at = 0, double gain = 1)
    {
        var frequency = Pitch.Pentatonic(step).Frequency;
        return track.Add(Noises.Glide(0.7 * frequency, 1.5 * frequency, 0.08), at, gain);
    }

    public static Track Whoosh(this Track track, double from, double to, double seconds, double at = 0) =>
        track.Add(Noises.Whoosh(from, to, seconds), at);

    /// <summary>Every step from one to another, up or down.</summary>
    public static int[] Scale(int from, int to) =>
        [.. Enumerable.Range(0, Math.Abs(to - from) + 1).Select(index => from + index * Math.Sign(to - from))];
}
