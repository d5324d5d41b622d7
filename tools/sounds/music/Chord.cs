namespace Starwhisker.Sounds;

/// <summary>A major or minor triad.</summary>
internal readonly record struct Chord(Pitch Root, bool IsMinor)
{
    /// <summary>Reads "C" or "Am". Roots lie from F2 to E3, so that the bass never leaps far.</summary>
    public static Chord Parse(string name) =>
        new(Pitch.Parse(name[0] + (name[0] is >= 'C' and <= 'E' ? "3" : "2")), name is [_, 'm']);

    /// <summary>The chord's tones counted upwards: 0 is the root, 1 the third, 2 the fifth, 3 the octave, and so on.</summary>
    public Pitch Tone(int index)
    {
        ReadOnlySpan<int> semitones = [0, IsMinor ? 3 : 4, 7];
        return Root.Up(12 * (index / 3) + semitones[index % 3]);
    }

    /// <summary>The inversion that fits in the octave above a note, so that each voice moves little between chords.</summary>
    public IEnumerable<Pitch> Above(Pitch lowest) =>
        Enumerable.Range(0, 12).Select(Tone).Where(tone => tone.Number >= lowest.Number).Take(3);
}
