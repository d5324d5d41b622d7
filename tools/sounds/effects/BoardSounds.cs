/*
 * Makes the clips for gems, orbs, relics, goals and streaks. Each row of Gems holds a name, a note
 * and a function that adds the strokes of its blast to a track, and All turns each row into three
 * clips. Every clip starts as silence of a set length, on which the strokes are laid. The names
 * end up as file names, so renaming a gem renames its files.
 */
using static Starwhisker.Sounds.Gestures;
using static Starwhisker.Sounds.Instruments;
using static Starwhisker.Sounds.Track;

namespace Starwhisker.Sounds;

/// <summary>What items sound like. Each colour has its own note, so that a cascade plays a tune.</summary>
internal static class BoardSounds
{
    /// <summary>A clip cannot start again while it plays, so a gem's must end before the next match falls in.</summary>
    private const double BreakSeconds = 0.38;

    /// <summary>
    /// The steps run from 5 to 10. The clips built on them reach from step - 5, which is 0 for
    /// green, to step + 3, which is 13 for white.
    /// </summary>
    private static readonly (string Name, int Step, Func<Track, Track> Blast)[] Gems =
    [
        ("Green", 5, track => track.Thump(gain: 1.3).Thump(at: 0.09, gain: 0.7)),
        ("Red", 6, track => track.Thump()),
        ("Violet", 7, track => track.Thump(gain: 0.8).Whoosh(1600, 500, 0.3)),
        ("Blue", 8, track => track.Whoosh(2200, 350, 0.35).Thump(gain: 0.4)),
        ("Yellow", 9, track => track.Run(Chime, [12, 10, 13, 11], gap: 0.05, at: 0.1, gain: 0.4).Thump(gain: 0.5)),
        ("White", 10, track => track.Whoosh(350, 2200, 0.35).Thump(gain: 0.4)),
    ];

    public static IEnumerable<Clip> All()
    {
        foreach (var (name, step, blast) in Gems)
        {
            yield return new($"Break{name}", Silence(BreakSeconds).Run(Chime, [step]).Bubble(step - 5, gain: 0.4), Clip.Normal);
            // The blast function gets a fresh track and returns it, so the two chime notes join
            // its strokes.
            yield return new($"Blast{name}", blast(Silence(0.7)).Run(Chime, [step - 5, step], gap: 0.03, gain: 0.5), Clip.Loud);
            yield return new($"Create{name}", Silence(0.7).Run(Chime, [step - 2, step, step + 3], gap: 0.07), Clip.Normal);
        }

        yield return new("BreakDefault", Silence(BreakSeconds).Run(Marimba, [5]), Clip.Normal);
        yield return new("BlastOrb", Silence(1.2).Thump().Run(Chime, Scale(14, 5), gap: 0.04, gain: 0.6), Clip.Loud);
        // The harp's eight notes start 0.04 apart, the last at 0.28, so the chimes at 0.34 follow
        // the climb.
        yield return new("CreateOrb", Silence(1.2).Run(Harp, Scale(3, 10), 0.04).Run(Chime, [13, 15], 0.08, 0.34), Clip.Loud);
        yield return new("Relic", Silence(1.2).Run(MusicBox, [3, 5, 8, 10], gap: 0.09), Clip.Normal);
        yield return new("GoalCollected", Silence(0.25).Run(Chime, [13]), Clip.Quiet);
        yield return new("LevelUp", Silence(0.35).Run(Chime, [8, 10], gap: 0.05), Clip.Quiet);

        // The longer the streak, the higher the flourish climbs.
        for (var rank = 1; rank <= 5; rank++)
        {
            // Rank 1 climbs five notes and closes at 0.275; rank 5 climbs nine and closes at
            // 0.495. The closing pair has no gap and sounds as a chord.
            const double Gap = 0.055;
            var climb = Scale(3, 6 + rank);
            var flourish = Silence(1.5)
                .Run(Harp, climb, Gap, gain: 0.5)
                .Run(MusicBox, [2 + rank, 7 + rank], at: climb.Length * Gap);
            yield return new($"Praise{rank}", flourish, Clip.Loud);
        }
    }
}
