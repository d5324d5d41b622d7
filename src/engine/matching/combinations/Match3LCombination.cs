namespace Starwhisker.Engine;

/// <summary>Two lines of three that share an end.</summary>
internal sealed class Match3LCombination(int priority) : MatchCombination(
    priority, Bonus, "[ | |#][ | |#][#|#|#]", "[#|#|#][ | |#][ | |#]", "[#|#|#][#| | ][#| | ]", "[#| | ][#| | ][#|#|#]");
