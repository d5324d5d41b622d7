namespace Starwhisker.Engine;

/// <summary>The universal item is the one special item; no pair is special.</summary>
internal sealed class SharedCombinationActivatorsProvider : ICombinationActivatorsProvider
{
    private readonly Dictionary<Map, SwapCombinationActivator> _mapBySwap = [];

    private readonly Dictionary<Item, CombinationActivator> _mapActivators = new(ItemEqualityComparer.Default)
    {
        [new Item(ItemId.Universal, LevelId.L0)] = new UniversalSwapItemActivator(),
    };

    public static Map GetKey(Item from, Item to) => new(from.Id, from.Level, to.Id, to.Level);

    public CombinationActivator? GetActivator(Item item) => _mapActivators.GetValueOrDefault(item);

    public SwapCombinationActivator? GetSwapActivator(Item from, Item to) => _mapBySwap.GetValueOrDefault(GetKey(from, to));

    public readonly record struct Map(int FromId, int FromLevel, int ToId, int ToLevel)
    {
        public override string ToString() => $"from({FromId}:{FromLevel}), to({ToId}:{ToLevel})";
    }
}
