using System.Collections;

namespace Starwhisker.Framework;

/// <summary>One value for each class, enumerated in the order the classes were first mapped.</summary>
public sealed class Container<T> : IContainer<T> where T : class
{
    private readonly OrderedDictionary<Type, T> _map = [];

    public void Map(T value) => _map[value.GetType()] = value;

    public T2? Get<T2>() where T2 : class, T => (T2?)_map.GetValueOrDefault(typeof(T2));

    public void Dispose() => _map.Clear();

    public IEnumerator<T> GetEnumerator() => _map.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
