namespace Starwhisker.Engine;

/// <summary>The things that can happen to the board in one pass.</summary>
[Flags]
internal enum TickInvalidation
{
    Fall = 1,
    Generation = 2,
    MatchItems = 4,
    Shuffle = 8,
    Collect = 16,
}
