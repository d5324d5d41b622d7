/*
 * Makes a loud clip for each spell, numbered from 1 to 21. Each entry starts from silence of its
 * own length and lays strokes from Gestures over it, and Spell wraps the track in a clip. Strokes
 * in a chain do not wait for each other: each begins at 0 unless it is given a time, so the order
 * in the chain is not the order in which they are heard.
 */
using static Starwhisker.Sounds.Gestures;
using static Starwhisker.Sounds.Instruments;
using static Starwhisker.Sounds.Track;

namespace Starwhisker.Sounds;

/// <summary>One sound for each spell, drawing what the spell does.</summary>
internal static class SpellSounds
{
    /// <summary>
    /// A bare number after the steps of a Run is the gap, and the three of a Whoosh are its start
    /// and end frequency and its seconds. Delays are worked out by hand from the gaps, so a change
    /// to one calls for the other: in spell 11 the marimba strikes at 0, 0.09, 0.18 and 0.27, and
    /// the music box takes the next beat at 0.36. In spell 21 the scale's eleventh and last note
    /// starts at 0.55, just before the harp and the thump at 0.6.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        // Paw Tap, Switcheroo, Yarn Bomb
        Spell(1, Silence(0.5).Run(Marimba, [0, 5], gap: 0.06).Thump(gain: 0.4)),
        Spell(2, Silence(0.7).Run(Chime, [5, 8, 8, 5], gap: 0.08).Whoosh(500, 1400, 0.3)),
        Spell(3, Silence(0.8).Thump().Run(Marimba, [3, 0, -2], gap: 0.07, gain: 0.5)),

        // Sweeping Broom, Thunder Pillar, Firefly Swarm
        Spell(4, Silence(0.8).Whoosh(400, 1800, 0.25).Whoosh(1800, 500, 0.3, at: 0.18).Run(Chime, [5, 7, 8], 0.09, gain: 0.3)),
        Spell(5, Silence(0.9).Run(Chime, [13, 10, 8, 5], gap: 0.025, gain: 0.5).Thump(at: 0.08).Whoosh(400, 120, 0.7)),
        Spell(6, Silence(0.9).Run(Chime, [10, 12, 9, 13, 11, 14, 12], gap: 0.06)),

        // Magic Brush, Chain Lightning, Charm Dust
        Spell(7, Silence(0.9).Run(Harp, Scale(4, 8), gap: 0.05, gain: 0.4).Whoosh(700, 1300, 0.4)),
        Spell(8, Silence(0.8).Run(Chime, [5, 9, 6, 10, 7, 11, 12], gap: 0.045).Whoosh(900, 2200, 0.35)),
        Spell(9, Silence(1.1).Run(MusicBox, [8, 10, 12, 13], gap: 0.08)),

        // Claw Cross, Clock Hand, Fireball
        Spell(10, Silence(0.7).Whoosh(2200, 700, 0.14).Whoosh(1900, 500, 0.16, at: 0.13).Run(Chime, [9, 7], 0.13, gain: 0.4)),
        Spell(11, Silence(1.1).Run(Marimba, [8, 5, 8, 5], gap: 0.09).Run(MusicBox, [10], at: 0.36)),
        Spell(12, Silence(0.9).Whoosh(250, 900, 0.25).Thump(at: 0.12).Run(Harp, [-1, 2], at: 0.12, gain: 0.4)),

        // Colour Splash, Crossed Rays, Lucky Coin
        Spell(13, Silence(0.7).Bubble(0).Bubble(5, at: 0.1).Bubble(3, at: 0.17).Bubble(7, at: 0.23).Run(Chime, [10], at: 0.3)),
        Spell(14, Silence(0.9).Run(Chime, Scale(5, 12), gap: 0.04).Run(Chime, Scale(12, 5), gap: 0.04)),
        Spell(15, Silence(1.0).Run(Chime, [12, 13, 12, 13, 12], gap: 0.05, gain: 0.5).Run(MusicBox, [10], at: 0.28)),

        // Twin Comets, Colour Eclipse, Fireworks
        Spell(16, Silence(1.0).Run(Chime, Scale(13, 9), 0.035).Run(Chime, Scale(11, 7), 0.035, at: 0.2).Whoosh(2000, 400, 0.6)),
        Spell(17, Silence(1.3).Run(Flute, [4, 2, -1], gap: 0.16, gain: 0.6).Run(MusicBox, [4, 9], at: 0.32, gain: 0.5)),
        Spell(18, Silence(1.1).Thump().Thump(at: 0.16).Thump(at: 0.3).Run(Chime, [10, 13, 12, 14, 11, 15], 0.08, gain: 0.5)),

        // Tidal Waves, Icicle Rain, Starfall
        Spell(19, Silence(1.2).Whoosh(250, 1100, 0.5).Whoosh(1100, 250, 0.7, at: 0.3).Run(Harp, [0, 3, 5, 3], 0.13, gain: 0.3)),
        Spell(20, Silence(1.0).Run(Chime, [14, 12, 13, 10, 12, 9, 10, 7], gap: 0.06)),
        Spell(21, Silence(1.4).Run(Chime, Scale(15, 5), gap: 0.055).Run(Harp, [-5, 0, 3], at: 0.6, gain: 0.6).Thump(at: 0.6)),
    ];

    /// <summary>
    /// The number must be unique, because the clip's name decides the path it is written to.
    /// </summary>
    private static Clip Spell(int id, Track track) => new($"Spell{id}", track, Clip.Loud);
}
