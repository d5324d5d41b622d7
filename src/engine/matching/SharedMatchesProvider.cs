/*
 * Tries combinations in descending priority and stops at the first that matches. A swap picks its
 * table by orientation, while a lookup by position, and so Scan, uses the vertical table, where
 * the pair combinations answer false. FastMatch skips the shapes and tests only LinesUpWith and
 * the two pair rules.
 */
namespace Starwhisker.Engine;

/// <summary>The combinations in their order of precedence, which for lines depends on the axis of the swap.</summary>
internal sealed class SharedMatchesProvider : IMatchesProvider
{
    /// <summary>
    /// Array order decides which combination is tried first and the number sorts matches in Merge,
    /// so the two must agree.
    /// </summary>
    private readonly MatchCombination[] _verticalMatches =
    [
        new Match2WithUniversalSwapItemCombination(9),
        new Match5Combination(8),
        new Match2With2Level2SwapItemCombination(7),
        new Match4LTCombination(6),
        new Match4VerticalCombination(5),
        new Match4HorizontalCombination(4),
        new Match3TCombination(3),
        new Match3LCombination(2),
        new Match3VerticalCombination(1),
        new Match3HorizontalCombination(0),
    ];

    /// <summary>
    /// Only the straight fours and threes trade places here: Match4Horizontal gets 5 and
    /// Match4Vertical 4, and Match3Horizontal gets 1 and Match3Vertical 0.
    /// </summary>
    private readonly MatchCombination[] _horizontalMatches =
    [
        new Match2WithUniversalSwapItemCombination(9),
        new Match5Combination(8),
        new Match2With2Level2SwapItemCombination(7),
        new Match4LTCombination(6),
        new Match4HorizontalCombination(5),
        new Match4VerticalCombination(4),
        new Match3TCombination(3),
        new Match3LCombination(2),
        new Match3HorizontalCombination(1),
        new Match3VerticalCombination(0),
    ];

    public MatchCombination[] GetMatches(Orientation orientation) =>
        orientation is Orientation.Horizontal ? _horizontalMatches : _verticalMatches;

    public bool Match(Swap swap, ITileGridProvider grid, MatchCombinationsResult? result)
    {
        // A five at one end returns at once, so a three at the other end is not recorded by this
        // call.
        foreach (var combination in GetMatches(swap.Orientation))
        {
            if (combination.Match(swap, grid, result))
                return true;
        }

        return false;
    }

    public bool Match(Point tilePosition, ITileGridProvider grid, MatchCombinationsResult? result)
    {
        foreach (var combination in _verticalMatches)
        {
            if (combination.Match(tilePosition, grid, result))
                return true;
        }

        return false;
    }

    public bool FastMatch(Swap swap, ITileGridProvider grid)
    {
        var (first, second) = MatchCombination.SwappedTiles(swap, grid);
        return FastMatch(first, second);
    }

    public bool FastMatch(Tile first, Tile second) =>
        first.LinesUpWith(second)
        || second.LinesUpWith(first)
        || Match2WithUniversalSwapItemCombination.IsPair(first, second)
        || Match2With2Level2SwapItemCombination.IsPair(first, second);

    public bool Scan(TileGrid grid, MatchCombinationsResult? result)
    {
        var found = false;
        // The |= evaluates its right side even once found is true, so matches at later tiles are
        // recorded too.
        foreach (var tile in grid.Tiles)
            found |= tile.LinesUpWith(tile) && Match(tile.Point, grid, result);

        return found;
    }
}
