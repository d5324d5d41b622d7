using System.Collections;

namespace Starwhisker.Framework;

/// <summary>The idle enumerables over one kind of source.</summary>
public abstract class EnumerablePoolBase<TSource, T> where TSource : class, IReadOnlyList<T>
{
    private static readonly Stack<Enumerable> Stack = [];

    public static IEnumerable<T> Pop(TSource source) => (Stack.TryPop(out var idle) ? idle : new()).SetTarget(source);

    public static void Push(Enumerable enumerable) => Stack.Push(enumerable);

    /// <summary>Its own enumerator, which goes back to the pool when it runs off the end.</summary>
    public sealed class Enumerable : IEnumerable<T>, IEnumerator<T>
    {
        private TSource? _list;
        private int _index;

        public T Current => _list![_index - 1];

        object? IEnumerator.Current => Current;

        public Enumerable SetTarget(TSource source)
        {
            _list = source;
            Reset();
            return this;
        }

        public IEnumerator<T> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_list is null)
                return false;

            if (_index < _list.Count)
            {
                _index++;
                return true;
            }

            Push(this);
            Dispose();
            return false;
        }

        public void Reset() => _index = 0;

        public void Dispose()
        {
            _list = null;
            Reset();
        }
    }
}
