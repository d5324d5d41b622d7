/*
 * Keeps the heap in a list, where the children of entry i stand at 2i + 1 and 2i + 2. Enqueue
 * appends an item and lets it climb past greater parents; Dequeue puts the last item at the root
 * and lets it sink below lesser children.
 */
namespace Starwhisker.Engine;

/// <summary>A binary heap, least element first; equal elements are never exchanged, which fixes their order.</summary>
internal sealed class PriorityQueueComparable<T> where T : IComparable
{
    private readonly List<T> _data = [];

    public int Count => _data.Count;

    public T Peek() => _data[0];

    public void Clear() => _data.Clear();

    public void Enqueue(T item)
    {
        _data.Add(item);
        for (var i = Count - 1; i > 0 && IsLess(i, (i - 1) / 2); i = (i - 1) / 2)
            Exchange(i, (i - 1) / 2);
    }

    public T Dequeue()
    {
        // Throws when the heap is empty. With a single entry the next steps only remove it, and
        // the loop does not run.
        var least = _data[0];
        _data[0] = _data[^1];
        _data.RemoveAt(Count - 1);
        for (int i = 0, child = 1; child < Count; i = child, child = 2 * child + 1)
        {
            if (child + 1 < Count && IsLess(child + 1, child))
                child++;
            // Stops at equality too, since an exchange here would change the order in which equal
            // items leave.
            if (!IsLess(child, i))
                break;

            Exchange(i, child);
        }

        return least;
    }

    private bool IsLess(int a, int b) => _data[a].CompareTo(_data[b]) < 0;

    private void Exchange(int a, int b) => (_data[a], _data[b]) = (_data[b], _data[a]);
}
