/*
 * Matches a swap when at least one tile holds a universal item, so two universals also pair;
 * FastMatch reuses IsPair.
 */
namespace Starwhisker.Engine;

/// <summary>A universal item and any other.</summary>
internal sealed class Match2WithUniversalSwapItemCombination(int priority) : PairCombination(priority, IsPair)
{
    public static bool IsPair(Tile first, Tile second) => first.HoldsUniversal || second.HoldsUniversal;

    public override bool ItemsEquals(Tile pivot, Tile other) => pivot.HoldsCell && other.HoldsUniversal;
}
