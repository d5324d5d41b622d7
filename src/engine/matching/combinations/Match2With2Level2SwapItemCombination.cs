/*
 * Matches a swap when both tiles hold a cell item of level L1, whatever their ids;
 * SharedMatchesProvider.FastMatch applies the same IsPair test.
 */
namespace Starwhisker.Engine;

/// <summary>Two bonus items of any colours.</summary>
internal sealed class Match2With2Level2SwapItemCombination(int priority) : PairCombination(priority, IsPair)
{
    public static bool IsPair(Tile first, Tile second) => IsBonus(first) && IsBonus(second);

    public override bool ItemsEquals(Tile pivot, Tile other) => IsPair(pivot, other);

    private static bool IsBonus(Tile tile) => tile is { HoldsCell: true, Item.Level: LevelId.L1 };
}
