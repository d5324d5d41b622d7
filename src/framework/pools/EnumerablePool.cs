using System.Collections.ObjectModel;

namespace Starwhisker.Framework;

/// <summary>Lends enumerables that are good for one pass and allocate no enumerator.</summary>
public static class EnumerablePool
{
    public static IEnumerable<T> Enumerator<T>(T[] list) => EnumerableArrayPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(List<T> list) => EnumerableListPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(ReadOnlyCollection<T> list) => EnumerableReadOnlyCollectionPool<T>.Pop(list);
}

/// <summary>The pooled enumerables over arrays.</summary>
public sealed class EnumerableArrayPool<T> : EnumerablePoolBase<T[], T>;

/// <summary>The pooled enumerables over lists.</summary>
public sealed class EnumerableListPool<T> : EnumerablePoolBase<List<T>, T>;

/// <summary>The pooled enumerables over read-only collections.</summary>
public sealed class EnumerableReadOnlyCollectionPool<T> : EnumerablePoolBase<ReadOnlyCollection<T>, T>;
