/*
 * Makes the clips for buttons, swaps and windows, with the short ones written out in the list and
 * the two closing tunes in methods of their own. Opening and closing mirror each other: the notes
 * and the whoosh rise for one and fall for the other.
 */
using static Starwhisker.Sounds.Instruments;
using static Starwhisker.Sounds.Track;

namespace Starwhisker.Sounds;

/// <summary>Buttons, windows, the swap, and the tunes that end a level.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<Clip> All() =>
    [
        new("ButtonClick", Silence(0.12).Bubble(5).Run(Marimba, [8], gain: 0.3), Clip.Quiet),
        new("SwapItems", Silence(0.2).Whoosh(500, 1300, 0.16).Bubble(2, gain: 0.5).Bubble(4, at: 0.07, gain: 0.5), Clip.Quiet),
        new("OpenWindow", Silence(0.4).Run(Marimba, [3, 5], gap: 0.06).Whoosh(400, 1200, 0.2), Clip.Quiet),
        new("CloseWindow", Silence(0.35).Run(Marimba, [3, 0], gap: 0.06).Whoosh(1000, 350, 0.2), Clip.Quiet),
        new("WinWindow", Fanfare(), Clip.Loud),
        new("LoseWindow", Sigh(), Clip.Normal),
    ];

    // Both tunes wait a moment, because the window's own sound plays with them.
    private static Track Fanfare() => Silence(2.8)
        .Run(MusicBox, [3, 5, 7, 8], gap: 0.13, at: 0.15)
        .Run(MusicBox, [9, 8], gap: 0.13, at: 0.8)
        .Run(MusicBox, [7, 10], at: 1.06)
        .Run(Harp, [-5, -2, 0, 2, 3], gap: 0.025, at: 1.04, gain: 0.45)
        .Run(Chime, [12, 13, 15], gap: 0.09, at: 1.3, gain: 0.35);

    /// <summary>
    /// The flute's notes start at 0.15, 0.41 and 0.67, so the harp at 0.9 comes in after the last
    /// has begun. Moving one part means moving the other.
    /// </summary>
    private static Track Sigh() => Silence(2.2)
        .Run(Flute, [7, 6, 5], gap: 0.26, at: 0.15, gain: 0.6)
        .Run(Harp, [-6, -1, 2, 4], gap: 0.04, at: 0.9, gain: 0.6);
}
