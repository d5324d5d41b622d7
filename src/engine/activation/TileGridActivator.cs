namespace Starwhisker.Engine;

/// <summary>Works out which cells a match, swap or spell hits, chains included; the collect module removes them.</summary>
internal sealed class TileGridActivator(EngineState state, TileGrid grid, IEngineProviders providers) : IActivatorContext
{
    private readonly HashSet<Point> _mapped = [];
    private bool _inProcess;

    private enum CombinationAction
    {
        Default,
        OnlyResult,
        DoNotAddToResult,
    }

    /// <summary>The tiles to empty, in the order in which they were first hit.</summary>
    public List<Tile> Activated { get; } = [];

    /// <summary>The bonus items to place once those tiles are empty.</summary>
    public OrderedDictionary<Point, Item> ToGenerate { get; } = [];

    public void Begin() => Clear(inProcess: true);

    public void End() => Clear(inProcess: false);

    public bool IsMappedPosition(Point position) => _mapped.Contains(position);

    public void Activate(Point position, ActivationResult? result)
    {
        RequireContext();
        Activate(position, position, null, result);
    }

    public void Activate(List<Match> matches, ActivationResult? result)
    {
        RequireContext();
        ActivateMatches(matches, null, result);
    }

    /// <summary>Makes a player's swap and activates what it matched.</summary>
    public void Activate(Swap swap, out MatchCombinationsResult combinationsResult, ActivationResult? result)
    {
        RequireContext();
        combinationsResult = new MatchCombinationsResult();
        providers.MatchesProvider.Match(swap, grid, combinationsResult);
        grid.Swap(swap);

        var (first, second, matches) = (grid.GetTile(swap.First)!, grid.GetTile(swap.Second)!, combinationsResult.Combinations);
        if (providers.CombinationActivatorsProvider.GetSwapActivator(first.Item!, second.Item!) is { } pairActivator)
            pairActivator.ActivateSwap(state, this, first, second, matches, result);
        else if (matches.Count <= 2)
            ActivateMatches(matches, swap, result);
        else
            throw new InvalidOperationException($"при перемещении нашлось больше 2 комбинаций, чего не может быть: {swap}");
    }

    public void Activate(Point position, Point pivot, Swap? swap, ActivationResult? result) =>
        ActivateInternal(position, pivot, swap, null, CombinationAction.Default, result);

    public bool CheckPosition(Point position, ActivationResult? result)
    {
        var tile = grid.GetTile(position)!;
        if (MapPosition(tile))
            return true;

        // No hit will report the item now that its cell is marked; the cells of a swap were reported beforehand.
        if (result is not null && !result.Lists(position))
            result.AddActivated(position, tile.Item!, null, position);
        return false;
    }

    public void Generate(Item item, Point pivot, ActivationResult? result)
    {
        RequireContext();
        if (!ToGenerate.TryAdd(pivot, item))
        {
            throw new InvalidOperationException(
                $"в данной ячейке уже производится генерация нового предмета, позиция: \"{pivot}\", " +
                $"уже в списке: \"{ToGenerate[pivot]}\", хотите добавить: \"{item}\"");
        }

        result?.AddGenerated(pivot, item);
    }

    // The matched cells are reported first, so that they come before whatever their chains hit.
    private void ActivateMatches(List<Match> matches, Swap? swap, ActivationResult? result)
    {
        ActivateCombinations(matches, swap, CombinationAction.OnlyResult, result);
        ActivateCombinations(matches, swap, CombinationAction.DoNotAddToResult, result);
    }

    private void ActivateCombinations(List<Match> matches, Swap? swap, CombinationAction action, ActivationResult? result)
    {
        foreach (var match in matches)
        {
            var fresh = true;
            foreach (var cell in match.Combination)
                fresh &= !ActivateInternal(cell, match.Pivot, swap, match.GenerateItem, action, result);

            if (fresh && action is not CombinationAction.OnlyResult && match.GenerateItem is { } bonus)
                Generate(bonus, match.Pivot, result);
        }
    }

    /// <returns>Whether the cell had been hit before.</returns>
    private bool ActivateInternal(
        Point position, Point pivot, Swap? swap, Item? generateItem, CombinationAction action, ActivationResult? result)
    {
        if (grid.GetTile(position) is not { HoldsDestructible: true, Item: { } item } tile)
            return false;

        var already = action is not CombinationAction.OnlyResult && MapPosition(tile);
        if (already && action is CombinationAction.Default)
            return true;

        if (action is not CombinationAction.DoNotAddToResult)
            result?.AddActivated(position, item, generateItem, pivot);
        if (action is not CombinationAction.OnlyResult)
            SetOff(tile, item, pivot, swap, result);
        return already;
    }

    private void SetOff(Tile tile, Item item, Point pivot, Swap? swap, ActivationResult? result)
    {
        if (providers.CombinationActivatorsProvider.GetActivator(item) is { } special)
        {
            var initiator = grid.GetTile(pivot)
                ?? throw new InvalidOperationException("невозможно произвести активацию относительно не существующей точки");
            special.Activate(state, this, tile, initiator, swap, result);
            return;
        }

        foreach (var offset in providers.ItemsProvider.Require(item.Id).GetLevel(item.Level).Activator?.Offsets ?? [])
            Activate(tile.Point + offset, tile.Point, swap, result);
    }

    private bool MapPosition(Tile tile)
    {
        if (!_mapped.Add(tile.Point))
            return true;

        Activated.Add(tile);
        return false;
    }

    private void Clear(bool inProcess)
    {
        _inProcess = inProcess;
        _mapped.Clear();
        Activated.Clear();
        ToGenerate.Clear();
    }

    private void RequireContext()
    {
        if (!_inProcess)
            throw new InvalidOperationException("невозможно производить эту операцию вне контекста обработки тиков");
    }
}
