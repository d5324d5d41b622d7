using System.Collections;

namespace Starwhisker.Framework;

/// <summary>A first-in, first-out queue whose entries can be cancelled before their turn.</summary>
public sealed class LinkedQueue<T> : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> _items = [];

    public int Count => _items.Count;

    public T Last => ValueOf(_items.Last);

    public void Enqueue(T item) => _items.AddLast(item);

    public T Dequeue()
    {
        var item = Peek();
        _items.RemoveFirst();
        return item;
    }

    public T Peek() => ValueOf(_items.First);

    public bool Remove(T item) => _items.Remove(item);

    /// <summary>Removes the front-most entry that equals the one at the index.</summary>
    public bool RemoveAt(int index) => Remove(_items.Skip(index).First());

    public bool Contains(T item) => _items.Contains(item);

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static T ValueOf(LinkedListNode<T>? node) =>
        node is null ? throw new InvalidOperationException("queue is empty") : node.Value;
}
