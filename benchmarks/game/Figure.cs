/*
 * The names themselves travel between processes: Figures.Write prints a name with its value, and
 * Figures.Read parses it back for the report's lookup.
 */
namespace Starwhisker.Benchmarks;

/// <summary>What the trials measure; times are in milliseconds.</summary>
internal enum Figure
{
    EmptyStart, EmptyMegabytes,
    Start, FirstLevelOpening, LevelOpening, PlainMatch,
    BonusFrame, SpellFrame, AnyFrame, LongestFrame, Update, UpdateYardstick,
    IdleBoardBytes, IdleMapBytes, IdleDrawCalls,
    YardstickCores, IdleMapCores, IdleBoardCores,
    PatchesChecked, PatchesInPlace, PatchBytesApart, PatchMostApart,
    TourMegabytes, CascadeMegabytes,
}
