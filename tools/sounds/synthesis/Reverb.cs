using System.Numerics;

namespace Starwhisker.Sounds;

/// <summary>A room: eight delay lines that feed one another, losing some treble on every trip.</summary>
internal sealed class Reverb(double decaySeconds)
{
    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [887, 1123, 1361, 1619, 1949, 2297, 2683, 3121];

    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] _gains =
        [.. Delays.Select(delay => (float)Math.Pow(0.001, delay / decaySeconds / Track.SampleRate))];
    private readonly float[] _echoes = new float[Delays.Length];
    private int _frame;

    public static void Apply(Track track, double decaySeconds, float amount)
    {
        var room = new Reverb(decaySeconds);

        // A loop starts in a room that still rings with its own ending.
        if (track.Loops)
        {
            foreach (var frame in track.Frames)
                room.Next(frame);
        }

        foreach (ref var frame in track.Frames.AsSpan())
            frame += amount * room.Next(frame);
    }

    private Vector2 Next(Vector2 input)
    {
        var sum = 0f;
        for (var i = 0; i < Delays.Length; i++)
        {
            _echoes[i] = float.Lerp(_echoes[i], _gains[i] * _lines[i][_frame % Delays[i]], 0.55f);
            sum += _echoes[i];
        }

        var output = Vector2.Zero;
        for (var i = 0; i < Delays.Length; i++)
        {
            // A Householder reflection spreads each line over all the others without adding energy.
            _lines[i][_frame % Delays[i]] = input[i % 2] + _echoes[i] - 2 * sum / Delays.Length;
            output[i % 2] += i % 4 < 2 ? _echoes[i] : -_echoes[i];
        }

        _frame++;
        return output / 2;
    }
}
