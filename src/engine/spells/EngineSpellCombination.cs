namespace Starwhisker.Engine;

/// <summary>Follows the colours of the player's swaps towards the sequences that grant spells.</summary>
internal sealed class EngineSpellCombination(SpellCombinationDescription[] collection)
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
        if (!tile.HoldsCell)
            return;

        _queue.Add(tile.Item!.Id);
        while (_queue.Count > 0 && Reached() is null)
            _queue.RemoveAt(0);
    }

    /// <summary>Empties the queue, and tells whether it held anything.</summary>
    public bool Prune()
    {
        var held = _queue.Count > 0;
        _queue.Clear();
        return held;
    }

    public bool Offers(int id, int level) => Reached()?.Spell is { } spell && spell.SpellId == id && spell.SpellLevel == level;

    public List<SpellCombinationDescription> AvailableCombinationSpells(List<SpellCombinationDescription> result)
    {
        if (Reached()?.Spell is { } spell)
            result.Add(spell);
        return result;
    }

    public List<SpellCombinationDescription> PossibleCombinations(List<SpellCombinationDescription> result)
    {
        Reached()?.PossibleCombinations(result);
        return result;
    }

    public List<int> ItemQueueCombinations(List<int> result)
    {
        result.AddRange(_queue);
        return result;
    }

    public void CopyFrom(EngineSpellCombination other)
    {
        _queue.Clear();
        _queue.AddRange(other._queue);
    }

    private static Tile Occupied(ITileGridProvider grid, Point position) => grid.GetTile(position) is { IsEmpty: false } tile
        ? tile
        : throw new InvalidOperationException("ячейка не может быть пуста");

    private Node? Reached()
    {
        var node = _queue.Count > 0 ? _queueMap : null;
        foreach (var itemId in _queue)
            node = node?[itemId];

        return node;
    }

    /// <summary>A node of the prefix tree of all sequences.</summary>
    private sealed class Node()
    {
        private readonly OrderedDictionary<int, Node> _children = [];

        public Node(SpellCombinationDescription[] collection) : this()
        {
            foreach (var combination in collection)
                combination.CombinationQueue.Aggregate(this, (node, itemId) => node.AddNode(itemId)).Spell = combination;
        }

        /// <summary>The combination whose sequence ends here.</summary>
        public SpellCombinationDescription? Spell { get; private set; }

        public Node? this[int itemId] => _children.TryGetValue(itemId, out var child) ? child : null;

        public void PossibleCombinations(List<SpellCombinationDescription> result)
        {
            if (Spell is not null)
                result.Add(Spell);

            foreach (var child in _children.Values)
                child.PossibleCombinations(result);
        }

        private Node AddNode(int itemId) => this[itemId] ?? (_children[itemId] = new Node());
    }
}
