namespace Starwhisker.Engine;

/// <summary>Five in a line, which leave a universal item.</summary>
internal sealed class Match5Combination(int priority)
    : MatchCombination(priority, _ => new Item(ItemId.Universal, LevelId.L0), "[#|#|#|#|#]", "[#][#][#][#][#]");
