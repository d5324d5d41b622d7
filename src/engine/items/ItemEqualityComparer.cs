/*
 * Offers both comparisons as shared instances.
 */
namespace Starwhisker.Engine;

/// <summary>Compares items by id and level.</summary>
public sealed class ItemEqualityComparer : IEqualityComparer<Item>
{
    public static readonly ItemEqualityComparer Default = new();
    public static readonly ItemReferenceEqualityComparer Reference = new();

    /// <summary>
    /// The static call accepts nulls: two nulls are equal, and one null equals no item.
    /// </summary>
    public bool Equals(Item? x, Item? y) => object.Equals(x, y);

    public int GetHashCode(Item item) => item.GetHashCode();
}
