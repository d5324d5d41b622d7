using static Starwhisker.Sounds.Voice;

namespace Starwhisker.Sounds;

/// <summary>Sounds without a steady pitch; frequencies are in hertz.</summary>
internal static class Noises
{
    /// <summary>A dying tone that slides: upwards it is a bubble, downwards and low a soft drum.</summary>
    public static float[] Glide(double from, double to, double seconds)
    {
        var cycles = 0.0;
        return Render(seconds, attack: 0.004, release: seconds / 2, time =>
        {
            cycles += Slide(from, to, time / seconds) / Track.SampleRate;
            return (Sine(cycles) + 0.2 * Sine(2 * cycles)) * Math.Exp(-3 * time / seconds);
        });
    }

    /// <summary>Rushing air: noise through a sliding band-pass filter, with the hiss taken off.</summary>
    public static float[] Whoosh(double from, double to, double seconds)
    {
        const double Damping = 0.5;
        var random = new Random(1);
        double low = 0, band = 0, smooth = 0;
        return Render(seconds, attack: 0.3 * seconds, release: 0.7 * seconds, time =>
        {
            var tuning = Math.Tau * Slide(from, to, time / seconds) / Track.SampleRate;
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - Damping * band);
            smooth += tuning * (band - smooth);
            return smooth / Math.Sqrt(tuning);
        });
    }

    private static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
