namespace Starwhisker.Engine;

/// <summary>Three in a row: the line is named for the way its pattern text runs.</summary>
internal sealed class Match3VerticalCombination(int priority) : MatchCombination(priority, null, "[#][#][#]");
