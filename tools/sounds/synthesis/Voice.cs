namespace Starwhisker.Sounds;

/// <summary>Turns a wave, given as a function of time, into mono samples.</summary>
internal static class Voice
{
    /// <summary>Samples the wave in order, easing it in and out so that neither end clicks.</summary>
    public static float[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Track.FrameAt(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            samples[i] = (float)(wave(time) * Ease(time / attack) * Ease((seconds - time) / release));
        }

        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
