/*
 * Equal items that are separate objects share a hash code here, yet compare as different.
 */
namespace Starwhisker.Engine;

/// <summary>Compares items by identity.</summary>
public sealed class ItemReferenceEqualityComparer : IEqualityComparer<Item>
{
    public bool Equals(Item? x, Item? y) => ReferenceEquals(x, y);

    public int GetHashCode(Item item) => item.GetHashCode();
}
