namespace Starwhisker.Sounds;

/// <summary>Loudness in LUFS, with the K-weighting of ITU-R BS.1770 and no gating.</summary>
internal static class LoudnessMeter
{
    /// <summary>About how long the ear takes to judge a short sound.</summary>
    private const double MomentSeconds = 0.2;

    /// <summary>Measures the whole of a loop, and the loudest moment of anything else.</summary>
    public static double Measure(Track track)
    {
        var power = Weigh(track, channel: 0)
            .Zip(Weigh(track, channel: 1), (left, right) => left * left + right * right)
            .ToArray();
        var window = track.Loops ? power.Length : Track.FrameAt(MomentSeconds);
        double energy = 0, loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            energy += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        return 10 * Math.Log10(loudest / window) - 0.691;
    }

    // A treble shelf and then a high-pass, with their coefficients for 44.1 kHz.
    private static IEnumerable<double> Weigh(Track track, int channel) => track.Frames
        .Select(frame => (double)frame[channel])
        .Biquad(1.53084123, -2.65097999, 1.16907908, -1.66365511, 0.71259543)
        .Biquad(1, -2, 1, -1.98916967, 0.98919904);

    private static IEnumerable<double> Biquad(
        this IEnumerable<double> samples, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        foreach (var input in samples)
        {
            var output = b0 * input + first;
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            yield return output;
        }
    }
}
