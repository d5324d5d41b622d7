namespace Starwhisker.Engine;

/// <summary>Three in a column: the line is named for the way its pattern text runs.</summary>
internal sealed class Match3HorizontalCombination(int priority) : MatchCombination(priority, null, "[#|#|#]");
