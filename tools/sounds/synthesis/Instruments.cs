using static Starwhisker.Sounds.Voice;

namespace Starwhisker.Sounds;

/// <summary>Plays one note, held for the given time; it may ring on for longer.</summary>
internal delegate float[] Instrument(Pitch pitch, double seconds);

/// <summary>The band, built from sine partials.</summary>
internal static class Instruments
{
    /// <summary>Partials above this frequency fade away, which keeps high notes from piercing.</summary>
    private const double Brightness = 5_000;

    public static readonly Instrument Chime = Struck(ring: 0.13, attack: 0.003, (1, 1), (2, 0.3), (3, 0.1), (5.04, 0.06));
    public static readonly Instrument MusicBox = Struck(ring: 0.6, attack: 0.003, (1, 1), (2, 0.22), (4.01, 0.14), (6.27, 0.05));
    public static readonly Instrument Marimba = Struck(ring: 0.2, attack: 0.004, (1, 1), (4, 0.25), (9.9, 0.04));
    public static readonly Instrument Harp = Struck(ring: 0.55, attack: 0.005, (1, 1), (2, 0.5), (3, 0.25), (4, 0.1), (5, 0.06));
    public static readonly Instrument Bass = Struck(ring: 0.6, attack: 0.012, (1, 1), (2, 0.6), (3, 0.28), (4, 0.1));

    public static float[] Flute(Pitch pitch, double seconds)
    {
        var frequency = pitch.Frequency;
        return Render(seconds + 0.08, attack: 0.07, release: 0.16, time =>
        {
            // A player lets the vibrato in only once the note has settled.
            var vibrato = Ease(time / 0.6) * Sine(5 * time);
            var cycles = frequency * (time + 0.00014 * vibrato);
            var tone = Sine(cycles) + 0.24 * Sine(2 * cycles) + 0.11 * Sine(3 * cycles) + 0.02 * Sine(4 * cycles);
            return tone * (1 + 0.07 * vibrato) * Math.Exp(-time / 3);
        });
    }

    public static float[] Strings(Pitch pitch, double seconds)
    {
        var frequency = pitch.Frequency;
        return Render(seconds + 0.5, attack: 0.5, release: 0.7, time =>
            Bow(frequency * time) + 0.5 * (Bow(frequency * 1.003 * time + 0.3) + Bow(frequency * 0.9974 * time + 0.6)));

        static double Bow(double cycles) => 0.5 * Sine(cycles) + 0.2 * Sine(2 * cycles) + 0.08 * Sine(3 * cycles);
    }

    /// <summary>Something struck or plucked: it rings out however long it is held, and its high partials die first.</summary>
    private static Instrument Struck(double ring, double attack, params (double Ratio, double Level)[] partials) => (pitch, _) =>
    {
        var frequency = pitch.Frequency;
        return Render(4 * ring, attack, release: ring, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level) in partials)
            {
                var height = frequency * ratio / Brightness;
                sum += level / (1 + height * height) * Math.Exp(-time * Math.Sqrt(ratio) / ring) * Sine(frequency * ratio * time);
            }

            return sum;
        });
    };
}
