/*
 * Keeps emptied lists in one static stack per element type and lends them out again; the
 * non-generic class forwards to it so that the type can be inferred. Pop takes the top list or
 * makes a new one, and Push clears a list and puts it back. The lock guards the stack and not the
 * lists, so a borrower must stop using a list once it is pushed.
 */
namespace Starwhisker.Framework;

/// <summary>Lends lists to code that must not allocate; safe on any thread.</summary>
public static class ListPool
{
    public static List<T> Pop<T>() => ListPool<T>.Pop();

    public static List<T> Pop<T>(int capacity) => ListPool<T>.Pop(capacity);

    public static List<T> Pop<T>(IEnumerable<T> items) => ListPool<T>.Pop(items);

    public static void Push<T>(List<T>? list) => ListPool<T>.Push(list);

    public static IEnumerable<T> Enumerable<T>(List<T> list) => EnumerableListPool<T>.Pop(list);
}

/// <summary>The idle lists of one element type, lent last in, first out.</summary>
public static class ListPool<T>
{
    private const int DefaultCapacity = 8;

    private static readonly Stack<List<T>> Stack = new(DefaultCapacity);
    private static readonly Lock Lock = new();

    public static List<T> Pop() => PopList();

    public static List<T> Pop(int capacity) => PopList(capacity);

    public static List<T> Pop(IEnumerable<T> items)
    {
        var list = PopList();
        list.AddRange(items);
        return list;
    }

    /// <summary>Empties the list and takes it back.</summary>
    public static void Push(List<T>? list)
    {
        if (list is not null)
            PushList(list);
    }

    private static List<T> PopList() => PopIdle() ?? new(DefaultCapacity);

    private static List<T> PopList(int capacity)
    {
        var list = PopIdle() ?? new(capacity);
        // Raises the capacity but never lowers it: asked for 10, a list of 8 grows to 10 and one
        // of 16 stays.
        list.Capacity = Math.Max(list.Capacity, capacity);
        return list;
    }

    private static void PushList(List<T> list)
    {
        // Done before the list is in the stack, where another thread could take it.
        list.Clear();
        lock (Lock)
        {
            // Lists compare by reference, so only the very same list is refused; pooled twice, it
            // would be lent to two callers at once.
            if (Stack.Contains(list))
                throw new ArgumentException(null, nameof(list));

            Stack.Push(list);
        }
    }

    private static List<T>? PopIdle()
    {
        lock (Lock)
            return Stack.TryPop(out var list) ? list : null;
    }
}
