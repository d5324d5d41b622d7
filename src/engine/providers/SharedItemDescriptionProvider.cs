/*
 * Indexes the item kinds once, in the constructor, and answers lookups from that map. Require
 * throws an ArgumentException that names the id when the map has no entry.
 */
namespace Starwhisker.Engine;

/// <summary>The item kinds by id; of two with one id, the later holds.</summary>
internal sealed class SharedItemDescriptionProvider : IItemDescriptionProvider
{
    private readonly UnsignedIntDictionary<ItemDescription> _map;

    public SharedItemDescriptionProvider(ItemDescription[] items)
    {
        _map = new UnsignedIntDictionary<ItemDescription>(items.Length);
        foreach (var item in items)
            _map[item.Id] = item;
    }

    public int Count => _map.Count;
    /// <summary>
    /// Each read copies the values into a new array, so keep the result when looping.
    /// </summary>
    public ItemDescription[] Collection => [.. _map.Values];

    public ItemDescription? Get(int id) => _map[id];

    public ItemDescription Require(int id) => _map.TryGetValue(id, out var item) ? item! : throw Unknown(id);

    private static ArgumentException Unknown(int id) => new($"{nameof(Require)}: описания предмета не найдено, itemId:{id}");
}
