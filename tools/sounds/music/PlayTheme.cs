/*
 * Builds a loop of 32 bars in four beats, 76.8 seconds at 0.6 seconds a beat. Compose lays the
 * melodies end to end over bars 0 to 31, then adds figures and harmony that follow the chord
 * chart. Every bar must add up to four beats, or Score throws while composing.
 */
namespace Starwhisker.Sounds;

/// <summary>A level's music: a tiptoeing tune in A minor, kept low and sparse so that the gems' chimes ring above it.</summary>
internal static class PlayTheme
{
    private const string Chords = """
        Am F C  G  Am F G  G
        Am F C  G  F  G Am Am
        F  G Em Am Dm G C  Em
        F  C Dm Am F  C Dm Em
        """;

    private const string Tiptoe = "A4 C5:.5 D5:.5 E5:1.5 D5:.5 | C5 A4 A4 - | G4 C5:.5 D5:.5 E5 G5 | D5:3 -";
    private const string Question = $"{Tiptoe} | A4 C5:.5 D5:.5 E5:1.5 G5:.5 | A5 G5:.5 E5:.5 C5:2 | D5:1.5 E5:.5 D5 B4 | G4:4";
    private const string Answer = $"{Tiptoe} | C5 A4:.5 C5:.5 F5:1.5 E5:.5 | D5 B4:.5 G4:.5 B4 D5 | A4:4";

    /// <summary>
    /// Opens with a pickup in bar 15, right after the seven bars of Answer, so the other eight bars
    /// start with the chart's third row.
    /// </summary>
    private const string Song = """
        -:2 E4 G4 |
        A4:2 C5 F5         | D5:3 B4     | E5:1.5 D5:.5 B4 G4 | C5:2.5 -:.5 E5 |
        F5:1.5 E5:.5 D5 A4 | B4 D5 G5 F5 | E5:4               | B4:2 -:2
        """;

    private const string Daydream = """
        A5:1.5 G5:.5 F5:2  | E5 G5 C5:2 | F5:1.5 E5:.5 D5:2 | C5 E5 A4:2 |
        A5:1.5 G5:.5 F5 A5 | G5 C6 E5:2 | D5 F5 E5 D5       | B4:2 G4:2
        """;

    public static Clip Compose()
    {
        var harp = new Player(Instruments.Harp, Gain: 0.85, Pan: 0.15);
        var marimba = new Player(Instruments.Marimba, Gain: 0.4, Pan: -0.4, Octave: 1);
        var bass = new Player(Instruments.Bass, Gain: 0.55);
        var score = new Score(tempo: 100, beatsPerBar: 4, Chords);

        score.Melody(harp, firstBar: 0, Question);
        score.Melody(harp, firstBar: 8, Answer);
        // Doubles the harp an octave higher; each note draws its own lag, so the two drift up to
        // 15 ms apart.
        score.Melody(new Player(Instruments.MusicBox, Gain: 0.2, Pan: 0.5, Octave: 1), firstBar: 8, Answer);
        score.Melody(new Player(Instruments.Flute, Gain: 0.42, Pan: 0.1), firstBar: 15, Song);
        score.Melody(new Player(Instruments.MusicBox, Gain: 0.8, Pan: 0.2), firstBar: 24, Daydream);

        score.Figure(marimba, ..8, "-:.5 2 1 2 1:.5");
        score.Figure(marimba, 8..24, "0:.5 2:.5 1:.5 2 3:.5 2:.5 1:.5");
        // Tones 3 to 5 repeat the triad an octave up: over the F of bar 24 they are F3, A3 and C4.
        score.Figure(harp with { Gain = 0.3, Pan = -0.4 }, 24.., "-:.5 2:.5 3:.5 4:.5 5 4");
        score.Figure(bass, ..24, "0:1.5 0:.5 2:2");
        score.Figure(bass, 24.., "0:4");
        score.Harmony(new Player(Instruments.Strings, Gain: 0.1), .., lowestNote: "G3");
        return new Clip("MusicPlay", score.Track, Clip.Music);
    }
}
