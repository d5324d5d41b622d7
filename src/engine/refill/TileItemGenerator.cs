/*
 * Keeps, for each input edge, the rest of its script, and falls back to a random pick from the
 * level's available items once that is used up. The constructor collects the scripts and, unless
 * the environment skips it, checks all ids against the rules. GenerateItem then consumes the
 * scripts, and CopyFrom takes over another generator's progress.
 */
namespace Starwhisker.Engine;

/// <summary>Decides what comes out of a generator: its scripted items first, then random colours.</summary>
internal sealed class TileItemGenerator
{
    private readonly IEngineNextRandom _random;
    private readonly int[] _availableItems;

    // What is left of each generator's script.
    private readonly OrderedDictionary<Point, ArraySegment<Item>> _edgeMap = [];

    public TileItemGenerator(
        LevelDescription level, IEngineNextRandom random, IEngineProviders providers, EngineEnvironment environment)
    {
        _random = random;
        _availableItems = level.AvailableItems
            ?? throw new ArgumentNullException($"{nameof(TileItemGenerator)}: levelDescription.AvailableItems == null");
        // Sorts the level's own array in place, so a draw does not depend on the order in which
        // the level lists its items: [4, 1, 3] becomes [1, 3, 4], and index 1 gives 3.
        Array.Sort(_availableItems);

        // An edge without a queue gets an empty script and so emits random items from the start.
        foreach (var edge in level.Edges.Where(edge => edge.Type is EdgeType.Input))
            _edgeMap[edge.Position] = edge.Queue ?? [];

        if (environment.IsSkipDataCheck())
            return;

        // A generator runs out of its script sooner or later, and whatever it emits must be known to the rules.
        if (_edgeMap.Count > 0 && _availableItems.Length == 0)
            throw new InvalidOperationException(
                $"{nameof(TileItemGenerator)}: the level has generators, but its {nameof(LevelDescription.AvailableItems)} is empty.");

        foreach (var id in _availableItems)
            providers.ItemsProvider.Require(id);

        foreach (var item in _edgeMap.Values.SelectMany(script => script))
            providers.ItemsProvider.Require(item.Id);
    }

    public Item GenerateItem(Edge edge)
    {
        if (!_edgeMap.TryGetValue(edge.Position, out var script))
            throw new ArgumentException($"{nameof(GenerateItem)}: попытка сгенерировать ячейку с несуществующей грани");

        if (script.Count > 0)
        {
            // The segment is a value, so script still begins at the old item after the map has
            // moved on. With a script of A and B, the first call returns A and leaves B, and the
            // third call draws at random.
            _edgeMap[edge.Position] = script[1..];
            return script[0] ?? throw new NullReferenceException($"{nameof(GenerateItem)}: item == null");
        }

        return _availableItems.Length > 0
            ? new Item(_availableItems[_random.GetNextRandom(_availableItems.Length)], LevelId.L0)
            : throw new InvalidOperationException(
                $"{nameof(GenerateItem)}: the generator at {edge.Position} needs a random item, " +
                $"but the level's {nameof(LevelDescription.AvailableItems)} is empty.");
    }

    /// <summary>
    /// Pairs the scripts by index, not by position, so both generators must come from the same
    /// level, with the same input edges in the same order. The random source and the available
    /// items are not copied.
    /// </summary>
    public void CopyFrom(TileItemGenerator other)
    {
        for (var i = 0; i < _edgeMap.Count; i++)
            _edgeMap.SetAt(i, other._edgeMap.GetAt(i).Value);
    }
}
