namespace Starwhisker.Engine;

internal sealed partial class TileGrid
{
    private const int ShuffleAttempts = 3;

    public bool CanSwap(Swap swap) =>
        GetTile(swap.First) is { } first && CanSwap(first, GetTile(swap.Second), swap.FirstDirection);

    public bool CanSwap(Point tile)
    {
        if (GetTile(tile) is not { } first)
            return false;

        foreach (var side in Sides)
        {
            if (CanSwap(first, first.GetTile(side), side))
                return true;
        }

        return false;
    }

    /// <summary>Appends the legal swaps that the list lacks; without a list, stops at the first.</summary>
    public bool AvailableSwaps(List<Swap>? result)
    {
        // The scan meets each pair once, so only what the list came with can be a duplicate.
        var known = result?.Count ?? 0;
        foreach (var tile in Tiles)
        {
            if (StopsAt(tile, tile.RightTile, Direction.Right, result, known)
                || StopsAt(tile, tile.BottomTile, Direction.Bottom, result, known))
                return true;
        }

        return result?.Count > 0;
    }

    /// <summary>Why a player cannot make the swap, or null.</summary>
    public Exception? SwapRefusal(Swap swap)
    {
        if (GetTile(swap.First) is not { IsEmpty: false } first || GetTile(swap.Second) is not { IsEmpty: false } second)
            return new InvalidOperationException("невозможно перемещать пустые ячейки");

        if (!_matches.FastMatch(swap, this))
        {
            return new InvalidOperationException(
                $"операция невозможна, нельзя перемещать данные ячейки, комбинации не найдены: {swap}");
        }

        if (!first.IsMovable || !second.IsMovable)
            return new ArgumentException("ячейки не могут быть не перемещаемыми");

        return CanSwap(swap) ? null : Illegal(swap);
    }

    public void Swap(Swap swap)
    {
        if (!CanSwap(swap))
            throw Illegal(swap);

        GetTile(swap.First)!.ExchangeItems(GetTile(swap.Second)!);
    }

    /// <summary>Reshuffles until there is a legal swap; on giving up, leaves the last attempt on the board.</summary>
    public bool Shuffle(ShuffleResult? result)
    {
        for (var attempt = 0; !AvailableSwaps(null); attempt++)
        {
            if (attempt == ShuffleAttempts)
                return false;

            ShuffleOnce(result);
        }

        return true;
    }

    private bool StopsAt(Tile tile, Tile? neighbour, Direction side, List<Swap>? result, int known)
    {
        if (!CanSwap(tile, neighbour, side))
            return false;
        if (result is null)
            return true;

        var swap = new Swap(tile.Point, neighbour!.Point);
        if (result.IndexOf(swap, 0, known) < 0)
            result.Add(swap);
        return false;
    }

    private static InvalidOperationException Illegal(Swap swap) => new($"нельзя перемещать данные ячейки:{swap}");

    private bool CanSwap(Tile first, Tile? second, Direction side) =>
        second is { IsSwapable: true }
        && first.IsSwapable
        && _matches.FastMatch(first, second)
        && first.GetEdge(side).Type is not EdgeType.Lock;

    private void ShuffleOnce(ShuffleResult? result)
    {
        var tiles = Tiles.Where(tile => tile is { IsEmpty: false, IsMovable: true, HoldsArtifact: false }).ToList();
        while (tiles.Count > 0)
        {
            // The last of an odd number of tiles draws too, and gets itself.
            var (last, other) = (tiles[^1], tiles[_random.GetNextRandom(tiles.Count - 1)]);
            last.ExchangeItems(other);
            tiles.Remove(last);
            tiles.Remove(other);
            result?.Shuffles.Add(new ShuffleResult.Swap(last.Point, other.Point));
        }
    }
}
