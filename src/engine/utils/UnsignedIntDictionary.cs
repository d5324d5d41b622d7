/*
 * Stores each value in the array slot of its id, with null meaning that the id is absent. Writing
 * through the indexer enlarges the array as needed, while lookups leave its size alone. Counting
 * and enumeration scan the whole capacity, so their cost follows the highest id allowed for and
 * not the number of entries.
 */
using System.Collections;

namespace Starwhisker.Engine;

/// <summary>A map from small non-negative ids that reads an array instead of hashing, and enumerates by ascending id.</summary>
internal sealed class UnsignedIntDictionary<T> : IEnumerable<KeyValuePair<int, T>> where T : class
{
    /// <summary>
    /// Must stay in ascending order, because the growth takes the first size that exceeds the id.
    /// </summary>
    private static readonly int[] PrimeSizes =
    [
        89, 179, 359, 719, 1439, 2879, 5779, 11579, 23159, 46327, 92657, 185323, 370661, 741337, 1482707, 2965421, 5930887,
        11861791, 23723599,
    ];

    private T?[] _values;

    public UnsignedIntDictionary(int capacity) =>
        _values = capacity >= 0 ? new T?[capacity] : throw new ArgumentException("The capacity can not be negative");

    public int Count => _values.Count(value => value is not null);
    public ValueCollection Values => field ??= new ValueCollection(this);

    public int Capacity
    {
        get => _values.Length;
        // A smaller capacity drops the entries whose ids no longer fit.
        set => Array.Resize(ref _values, value >= 0 ? value : throw new ArgumentException("value < 0"));
    }

    public T? this[int id]
    {
        // Gives null for an empty slot but throws for an id outside the array; TryGetValue accepts
        // any id.
        get => _values[id];
        set
        {
            // Id 89 does not fit in 89 slots, so the array grows to 179. Storing null removes an
            // entry, yet can still cause this growth.
            if (id >= Capacity)
                Capacity = SizeAbove(id);

            _values[id] = value;
        }
    }

    public bool ContainsKey(int id) => TryGetValue(id, out _);

    /// <summary>
    /// The cast turns a negative id into a huge one, -1 into 4294967295, so one comparison rejects
    /// both ends.
    /// </summary>
    public bool TryGetValue(int id, out T? value) => (value = (uint)id < Capacity ? _values[id] : null) is not null;

    public int ExpandCapacity(int newCapacity) => Capacity = Math.Max(Capacity, newCapacity);

    public void Clear() => Array.Clear(_values);

    public IEnumerator<KeyValuePair<int, T>> GetEnumerator()
    {
        for (var id = 0; id < Capacity; id++)
        {
            if (_values[id] is { } value)
                yield return new(id, value);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int SizeAbove(int id) =>
        id < PrimeSizes[^1] ? PrimeSizes.First(size => size > id) : throw new NotImplementedException("Too large array");

    /// <summary>A live view of the values, by ascending id.</summary>
    public sealed class ValueCollection(UnsignedIntDictionary<T> map) : IReadOnlyCollection<T>
    {
        public int Count => map.Count;

        public IEnumerator<T> GetEnumerator() => map.Select(pair => pair.Value).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
