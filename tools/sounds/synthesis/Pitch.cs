namespace Starwhisker.Sounds;

/// <summary>A note of the tempered scale, by its MIDI number.</summary>
internal readonly record struct Pitch(int Number)
{
    private const string Letters = "C D EF G A B";

    public double Frequency => 440 * Math.Pow(2, (Number - 69) / 12.0);

    /// <summary>Reads a white key such as "E5".</summary>
    public static Pitch Parse(string name) => name is [>= 'A' and <= 'G', >= '0' and <= '8']
        ? new Pitch(Letters.IndexOf(name[0]) + 12 * (name[1] - '0' + 1))
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>A step of C major pentatonic: 0 is middle C, and every five steps make an octave.</summary>
    public static Pitch Pentatonic(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        var octave = (int)Math.Floor(step / 5.0);
        return new Pitch(60 + 12 * octave + semitones[step - 5 * octave]);
    }

    public Pitch Up(int semitones) => new(Number + semitones);
}
