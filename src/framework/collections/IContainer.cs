namespace Starwhisker.Framework;

/// <summary>A set that holds at most one value of each class.</summary>
public interface IContainer<T> : IEnumerable<T>, IDisposable where T : class
{
    /// <summary>Stores the value under its own class, in place of any other.</summary>
    void Map(T value);

    /// <summary>The value of exactly that class, or null.</summary>
    T2? Get<T2>() where T2 : class, T;
}
