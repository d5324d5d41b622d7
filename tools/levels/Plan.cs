namespace Starwhisker.Levels;

/// <summary>What the campaign asks of each level.</summary>
internal static class Plan
{
    // A row to a location. Each falls in waves, so that a hard level is followed by an easier one.
    private static readonly int[] _winPercent =
    [
        100, 100, 99, 99, 98, 92, 86, 95, 84, 72,
        92, 78, 84, 90, 68, 78, 72, 62, 76, 56,
        82, 68, 62, 72, 56, 68, 60, 52, 66, 46,
        70, 58, 50, 64, 68, 54, 46, 44, 56, 38,
        62, 50, 44, 54, 38, 50, 44, 36, 50, 32,
        41, 37, 32, 40, 31, 39, 35, 32, 38, 31,
    ];

    private static readonly Dictionary<int, string> _tutorialSwaps = new()
    {
        [1] = "3,2-3,3",
        [2] = "3,2-3,3 4,4-3,4",
        [3] = "4,2-4,3 4,3-4,4",
        [5] = "2,1-2,2 6,3-6,4",
        [8] = "4,1-4,2",
        [11] = "4,1-4,2",
        [14] = "4,3-3,3",
    };

    /// <summary>The share of its games that the bot should win.</summary>
    public static double WinRate(int level) => _winPercent[level - 1] / 100.0;

    /// <summary>The swaps that the level's tutorial makes the player begin with.</summary>
    public static Move[] Opening(int level) => Move.ParseAll(_tutorialSwaps.GetValueOrDefault(level, ""));
}
