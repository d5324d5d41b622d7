namespace Starwhisker.Engine;

/// <summary>A line of three that ends in the middle of another.</summary>
internal sealed class Match3TCombination(int priority) : MatchCombination(
    priority, Bonus, "[#|#|#][ |#| ][ |#| ]", "[ |#| ][ |#| ][#|#|#]", "[ | |#][#|#|#][ | |#]", "[#| | ][#|#|#][#| | ]");
