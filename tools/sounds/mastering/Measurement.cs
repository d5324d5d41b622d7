using System.Numerics;

namespace Starwhisker.Sounds;

/// <summary>What a decoded file measures; peak and seam are in decibels below full scale.</summary>
internal sealed record Measurement(double Seconds, double Loudness, double Peak, double Seam)
{
    private const double LoudnessTolerance = 0.5;
    private const double HighestPeak = -3;
    private const double HighestSeam = -48;

    public static Measurement Of(Vector2[] frames, bool loops)
    {
        var track = new Track(frames, loops);

        // A loop's first frame should carry on the slope of its last two; anything else starts and ends in silence.
        var seam = loops
            ? Height(frames[0] - (2 * frames[^1] - frames[^2]))
            : Math.Max(Height(frames[0]), Height(frames[^1]));
        return new Measurement(track.Seconds, LoudnessMeter.Measure(track), Decibels(frames.Max(Height)), Decibels(seam));
    }

    public string? FindFault(Clip clip) => this switch
    {
        _ when clip.Track.Loops && Seconds != clip.Track.Seconds => $"loops after {Seconds} s instead of {clip.Track.Seconds} s",
        _ when Math.Abs(Loudness - clip.Loudness) > LoudnessTolerance => $"misses its loudness of {clip.Loudness} LUFS",
        { Peak: > HighestPeak } => "is close to clipping",
        { Seam: > HighestSeam } => "clicks at its start or end",
        _ => null,
    };

    private static float Height(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static double Decibels(float amplitude) => 20 * Math.Log10(amplitude);
}
