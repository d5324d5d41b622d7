/*
 * Answers by table lookup, where null sends TileGridActivator down the ordinary path: the item's
 * own area offsets, or the swap's matches.
 */
namespace Starwhisker.Engine;

/// <summary>The universal item is the one special item; no pair is special.</summary>
internal sealed class SharedCombinationActivatorsProvider : ICombinationActivatorsProvider
{
    /// <summary>
    /// Stays empty, so GetSwapActivator returns null for every pair.
    /// </summary>
    private readonly Dictionary<Map, SwapCombinationActivator> _mapBySwap = [];

    private readonly Dictionary<Item, CombinationActivator> _mapActivators = new(ItemEqualityComparer.Default)
    {
        [new Item(ItemId.Universal, LevelId.L0)] = new UniversalSwapItemActivator(),
    };

    /// <summary>
    /// The order counts: 1:0 swapped with 2:0 gives a different key from 2:0 swapped with 1:0, so a
    /// pair that works both ways needs two entries.
    /// </summary>
    public static Map GetKey(Item from, Item to) => GetKey(from.Id, from.Level, to.Id, to.Level);

    public static Map GetKey(int fromId, int fromLevel, int toId, int toLevel) => new(fromId, fromLevel, toId, toLevel);

    public CombinationActivator? GetActivator(Item item) => _mapActivators.GetValueOrDefault(item);

    public SwapCombinationActivator? GetSwapActivator(Item from, Item to) => _mapBySwap.GetValueOrDefault(GetKey(from, to));

    public readonly record struct Map(int FromId, int FromLevel, int ToId, int ToLevel)
    {
        public override int GetHashCode() => (((((FromId * 397) ^ FromLevel) * 397) ^ ToId) * 397) ^ ToLevel;

        public override string ToString() => $"from({FromId}:{FromLevel}), to({ToId}:{ToLevel})";
    }
}
