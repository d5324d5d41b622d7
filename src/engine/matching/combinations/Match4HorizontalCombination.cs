namespace Starwhisker.Engine;

/// <summary>Four in a column.</summary>
internal sealed class Match4HorizontalCombination(int priority) : MatchCombination(priority, Bonus, "[#|#|#|#]");
