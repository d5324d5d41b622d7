namespace Starwhisker.Engine;

/// <summary>Works out which cells a match, swap or spell hits, chains included; the collect module removes them.</summary>
internal sealed partial class TileGridActivator(EngineState state, TileGrid grid, IEngineProviders providers)
{
    private Context? _context;
    private bool _inProcess;

    public enum CombinationAction
    {
        /// <summary>Report the cell and set off its item, unless it has been hit before.</summary>
        Default,

        /// <summary>Only report the cell.</summary>
        OnlyResult,

        /// <summary>Only set off the item, even if it has been hit before.</summary>
        DoNotAddToResult,
    }

    /// <summary>The cells to empty and how often each was hit, in the order of their first hits.</summary>
    public OrderedDictionary<Point, int> Activated { get; } = [];

    /// <summary>The bonus items to place once those tiles are empty.</summary>
    public OrderedDictionary<Point, Item> ToGenerate { get; } = [];

    private Context OwnContext => _context ??= new Context(this, grid);

    public void Begin() => Clear(inProcess: true);

    public void End() => Clear(inProcess: false);

    public bool IsMappedPosition(Point position) => Activated.ContainsKey(position);

    /// <summary>Counts a hit on the cell; true when it is not the first.</summary>
    public bool MapPosition(Point position)
    {
        if (Activated.TryAdd(position, 1, out var index))
            return false;

        Activated.SetAt(index, Activated.GetAt(index).Value + 1);
        return true;
    }

    public void Activate(Point position, ActivationResult? result)
    {
        RequireContext();
        ActivateInternal(position, position, null, null, CombinationAction.Default, result);
    }

    public void Activate(List<Match> matches, ActivationResult? result)
    {
        RequireContext();
        ArgumentNullException.ThrowIfNull(matches, "аргумент \"matches\" не может быть null");
        ActivateMatches(matches, null, result);
    }

    /// <summary>Makes a player's swap and activates what it matched.</summary>
    public void Activate(Swap swap, out MatchCombinationsResult combinationsResult, ActivationResult? result)
    {
        RequireContext();
        combinationsResult = new MatchCombinationsResult();
        if (grid.SwapRefusal(swap) is { } refusal)
            throw refusal;

        providers.MatchesProvider.Match(swap, grid, combinationsResult);
        grid.Swap(swap);

        var (first, second, matches) = (grid.GetTile(swap.First)!, grid.GetTile(swap.Second)!, combinationsResult.Combinations);
        if (providers.CombinationActivatorsProvider.GetSwapActivator(first.Item!, second.Item!) is { } pairActivator)
            pairActivator.ActivateSwap(state, OwnContext, first, second, matches, result);
        else if (matches.Count <= 2)
            ActivateMatches(matches, swap, result);
        else
            throw new InvalidOperationException($"при перемещении нашлось больше 2 комбинаций, чего не может быть: {swap}");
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

    public void ActivateCombinations(List<Match> matches, Swap? swap, CombinationAction action, ActivationResult? result)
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
    public bool ActivateInternal(
        Point position, Point pivot, Swap? swap, Item? generateItem, CombinationAction action, ActivationResult? result)
    {
        if (grid.GetTile(position) is not { HoldsDestructible: true, Item: { } item } tile)
            return false;

        var already = action is not CombinationAction.OnlyResult && MapPosition(position);
        if (already && action is CombinationAction.Default)
            return true;

        if (action is not CombinationAction.DoNotAddToResult)
            result?.AddActivated(position, item, generateItem, pivot);
        if (action is not CombinationAction.OnlyResult)
            SetOff(tile, item, pivot, swap, result);
        return already;
    }

    // The matched cells are reported first, so that they come before whatever their chains hit.
    private void ActivateMatches(List<Match> matches, Swap? swap, ActivationResult? result)
    {
        ActivateCombinations(matches, swap, CombinationAction.OnlyResult, result);
        ActivateCombinations(matches, swap, CombinationAction.DoNotAddToResult, result);
    }

    private void SetOff(Tile tile, Item item, Point pivot, Swap? swap, ActivationResult? result)
    {
        if (providers.CombinationActivatorsProvider.GetActivator(item) is { } special)
        {
            var initiator = grid.GetTile(pivot)
                ?? throw new InvalidOperationException("невозможно произвести активацию относительно не существующей точки");
            special.Activate(state, OwnContext, tile, initiator, swap, result);
            return;
        }

        foreach (var offset in providers.ItemsProvider.Require(item.Id).GetLevel(item.Level).Activator?.Offsets ?? [])
            ActivateInternal(tile.Point + offset, tile.Point, swap, null, CombinationAction.Default, result);
    }

    private void Clear(bool inProcess)
    {
        _inProcess = inProcess;
        Activated.Clear();
        ToGenerate.Clear();
    }

    private void RequireContext()
    {
        if (!_inProcess)
            throw new InvalidOperationException("невозможно производить эту операцию вне контекста обработки тиков");
    }
}
