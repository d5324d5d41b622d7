namespace Starwhisker.Engine;

/// <summary>Two items that match by being swapped with each other, and never by lying side by side.</summary>
internal abstract class PairCombination(int priority, Func<Tile, Tile, bool> isPair)
    : MatchCombination(priority, null, "[#|#]", "[#][#]")
{
    public override bool Match(Point tilePosition, ITileGridProvider grid, MatchCombinationsResult? result) => false;

    public override bool Match(Swap swap, ITileGridProvider grid, MatchCombinationsResult? result)
    {
        var (first, second) = SwappedTiles(swap, grid);
        if (!isPair(first, second))
            return false;

        Point[] cells = [swap.First, swap.Second];
        foreach (var pivot in cells)
            result?.AddMatch(new Match(pivot, cells, Priority));

        return true;
    }
}
