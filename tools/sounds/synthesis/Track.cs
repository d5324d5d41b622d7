using System.Numerics;

namespace Starwhisker.Sounds;

/// <summary>A stretch of stereo sound that voices are mixed into; X is the left channel and Y the right.</summary>
internal sealed record Track(Vector2[] Frames, bool Loops = false)
{
    public const int SampleRate = 44_100;

    /// <summary>Keeps the first attack clear of the start of the file, where the encoder would smear it into a click.</summary>
    private const double LeadInSeconds = 0.012;

    public double Seconds => (double)Frames.Length / SampleRate;

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Track Silence(double seconds, bool loops = false) => new(new Vector2[FrameAt(seconds)], loops);

    /// <summary>Mixes a voice in, panned from -1 (left) to 1. In a loop, what overhangs the end sounds at the start.</summary>
    public Track Add(float[] voice, double at = 0, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var level = new Vector2((float)left, (float)right) * (float)gain;
        var start = FrameAt(LeadInSeconds + at);
        var count = Loops ? voice.Length : Math.Min(voice.Length, Frames.Length - start);
        for (var i = 0; i < count; i++)
            Frames[(start + i) % Frames.Length] += level * voice[i];

        return this;
    }
}
