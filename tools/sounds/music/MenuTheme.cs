/*
 * Builds a looping waltz of 32 bars: Compose gives the chord chart to a Score, then mixes each
 * part into its track. Melodies spell out their own pitches, while figures and harmony take theirs
 * from the chart, so a changed chord leaves the tune as it was. Parts share one random sequence
 * for touch and timing, so reordering the calls alters the sound.
 */
namespace Starwhisker.Sounds;

/// <summary>The map's music: a waltz in C major, which a music box begins and a flute answers.</summary>
internal static class MenuTheme
{
    private const string Chords = """
        C  Em F C  Dm Am F  G
        C  Em F Am Dm G  C  C
        Am Em F C  Dm Am Dm G
        C  Em F Am F  G  C  G
        """;

    /// <summary>
    /// No bar mark follows the last bar, because it would add an empty bar of 0 beats, which Score
    /// rejects.
    /// </summary>
    private const string Question = """
        E5:1.5 G5:.5 C6 | B5:2 G5  | A5:1.5 G5:.5 F5   | G5:2 E5 |
        F5:1.5 E5:.5 D5 | E5 C5 A4 | C5 D5 E5:.5 F5:.5 | D5:3
        """;

    private const string Rise = "E5:1.5 G5:.5 C6 | B5:1.5 C6:.5 D6 | C6:1.5 A5:.5 F5 | E5:2 A5";
    private const string Answer = $"{Rise} | F5:1.5 E5:.5 D5 | G5 B4 D5 | C5:3";
    private const string Homecoming = $"{Rise} | A5:1.5 G5:.5 F5 | D5 G5 B4 | C5:3";

    /// <summary>
    /// Nine bars: a pickup in bar 15, which the seven-bar Answer leaves free, then eight from bar
    /// 16.
    /// </summary>
    private const string Wandering = """
        - C5 D5 |
        E5:2 A5  | G5:1.5 E5:.5 B4 | C5 F5 A5 | G5:2.5 -:.5 |
        F5 A5 D6 | C6:1.5 B5:.5 A5 | A5 G5 F5 | D5:2 -
        """;

    private const string Countermelody = "G4:3 | G4:2 B4 | A4:2 C5 | C5:2.5 -:.5 | C5:2 A4 | B4:2 F4 | E4:3";

    public static Clip Compose()
    {
        var musicBox = new Player(Instruments.MusicBox, Gain: 1, Pan: 0.15);
        var flute = new Player(Instruments.Flute, Gain: 0.5, Pan: -0.15);
        var harp = new Player(Instruments.Harp, Gain: 0.38, Pan: -0.4, Octave: 1);
        var score = new Score(tempo: 96, beatsPerBar: 3, Chords);

        score.Melody(musicBox, firstBar: 0, Question);
        score.Melody(musicBox, firstBar: 8, Answer);
        score.Melody(flute, firstBar: 15, Wandering);
        score.Melody(musicBox, firstBar: 24, Homecoming);
        score.Melody(flute with { Gain = 0.28 }, firstBar: 24, Countermelody);
        // Homecoming ends in bar 30, so this run over G fills bar 31 and leads back to the opening
        // E5.
        score.Melody(musicBox with { Gain = 0.55 }, firstBar: 31, "-:1.5 G4:.5 B4:.5 D5:.5");

        score.Figure(harp, ..8, "- 1 2");
        score.Figure(harp, 8..16, "-:.5 0:.5 1:.5 2:.5 1");
        score.Figure(harp, 16..24, "0:.5 2:.5 3:.5 4:.5 3:.5 2:.5");
        score.Figure(harp, 24.., "-:.5 0:.5 1:.5 2:.5 1");
        score.Figure(new Player(Instruments.Bass, Gain: 0.75), .., "0:3");
        score.Harmony(new Player(Instruments.Strings, Gain: 0.11), .., lowestNote: "G3");
        return new Clip("MusicMenu", score.Track, Clip.Music);
    }
}
