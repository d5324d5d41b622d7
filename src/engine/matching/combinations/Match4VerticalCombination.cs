namespace Starwhisker.Engine;

/// <summary>Four in a row.</summary>
internal sealed class Match4VerticalCombination(int priority) : MatchCombination(priority, Bonus, "[#][#][#][#]");
