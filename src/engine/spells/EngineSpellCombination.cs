namespace Starwhisker.Engine;

/// <summary>Follows the colours of the player's swaps towards the sequences that grant spells.</summary>
internal sealed partial class EngineSpellCombination(SpellCombinationDescription[] collection)
{
    private readonly Node _queueMap = new(collection);

    // The longest run of recent colours that still begins some sequence, oldest first.
    private readonly List<int> _queue = [];

    /// <summary>Adds the colour of a swap that has been made but not yet collected.</summary>
    public void Enqueue(Swap swap, MatchCombinationsResult matches, ITileGridProvider grid)
    {
        var tile = matches.Combinations switch
        {
            [var match] => Occupied(grid, match.Pivot),
            [_, _] => Occupied(grid, swap.First) is { HoldsUniversal: false } first ? first : Occupied(grid, swap.Second),
            _ => throw new InvalidOperationException(),
        };

        // A universal item swapped with another, or with an artifact, has no colour.
        if (!tile.HoldsCell && HasUniversal(swap, grid))
            return;

        if (!tile.HoldsCell)
            throw new InvalidOperationException("невозможно определить символ");

        _queue.Add(tile.Item!.Id);
        ProcessQueue();
    }

    /// <summary>Drops the oldest colours until the rest begin some sequence.</summary>
    public void ProcessQueue()
    {
        while (_queue.Count > 0 && Reached(_queue) is null)
            _queue.RemoveAt(0);
    }

    /// <summary>Empties the queue, and tells whether it held anything.</summary>
    public bool Prune()
    {
        var held = _queue.Count > 0;
        _queue.Clear();
        return held;
    }

    public bool Offers(int id, int level) =>
        Reached(_queue)?.Spell is { } spell && spell.SpellId == id && spell.SpellLevel == level;

    public List<SpellCombinationDescription> AvailableCombinationSpells(List<SpellCombinationDescription>? result) =>
        FillAvailable(result ?? [], _queue);

    public List<SpellCombinationDescription> PossibleCombinations(List<SpellCombinationDescription>? result) =>
        FillPossible(result ?? [], _queue);

    public List<int> ItemQueueCombinations(List<int>? result) => FillItemsQueue(result ?? [], _queue);

    public List<SpellCombinationDescription> FillAvailable(List<SpellCombinationDescription> result, List<int> queue)
    {
        if (Reached(queue)?.Spell is { } spell)
            result.Add(spell);

        return result;
    }

    public List<SpellCombinationDescription> FillPossible(List<SpellCombinationDescription> result, List<int> queue)
    {
        Reached(queue)?.PossibleCombinations(result);
        return result;
    }

    public static List<int> FillItemsQueue(List<int> result, List<int> queue)
    {
        result.AddRange(queue);
        return result;
    }

    public void CopyFrom(EngineSpellCombination other)
    {
        _queue.Clear();
        _queue.AddRange(other._queue);
    }

    private static bool HasUniversal(Swap swap, ITileGridProvider grid) =>
        Occupied(grid, swap.First).HoldsUniversal || Occupied(grid, swap.Second).HoldsUniversal;

    private static Tile Occupied(ITileGridProvider grid, Point position) => grid.GetTile(position) is { IsEmpty: false } tile
        ? tile
        : throw new InvalidOperationException("ячейка не может быть пуста");

    private Node? Reached(List<int> queue)
    {
        var node = queue.Count > 0 ? _queueMap : null;
        foreach (var itemId in queue)
            node = node?[itemId];

        return node;
    }
}
