namespace Starwhisker.Utils;

/// <summary>A binary min-heap over the items' own order; equal items do not keep their order of arrival.</summary>
public sealed class PriorityQueueComparable<T> where T : IComparable<T>
{
    private readonly List<T> _data = [];

    public int Count => _data.Count;

    public T Peek() => _data[0];

    public void Enqueue(T item)
    {
        _data.Add(item);
        var child = Count - 1;
        while (child > 0 && Promote(child))
            child = ParentOf(child);
    }

    public T Dequeue()
    {
        var least = Peek();
        _data[0] = _data[^1];
        _data.RemoveAt(Count - 1);

        for (var child = 1; child < Count; child = 2 * child + 1)
        {
            if (child + 1 < Count && IsLess(child + 1, child))
                child++;
            if (!Promote(child))
                break;
        }

        return least;
    }

    private static int ParentOf(int child) => (child - 1) / 2;

    private bool IsLess(int first, int second) => _data[first].CompareTo(_data[second]) < 0;

    /// <summary>Exchanges an entry with its parent if it is the lesser of the two.</summary>
    private bool Promote(int child)
    {
        var parent = ParentOf(child);
        if (!IsLess(child, parent))
            return false;

        (_data[child], _data[parent]) = (_data[parent], _data[child]);
        return true;
    }
}
