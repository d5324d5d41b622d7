/*
 * Reuses enumerables so that a pass allocates nothing while an idle one is pooled. Pop takes one
 * or makes it and points its enumerator at the source; MoveNext gives it back at the end and drops
 * the source. The static stack exists once per pair of type arguments and has no lock.
 */
using System.Collections;

namespace Starwhisker.Framework;

/// <summary>The idle enumerables over one kind of source.</summary>
public abstract class EnumerablePoolBase<TSource, T> where TSource : class, IReadOnlyList<T>
{
    private static readonly Stack<Enumerable> Stack = [];

    public static IEnumerable<T> Pop(TSource source) => (Stack.TryPop(out var idle) ? idle : new()).SetTarget(source);

    public static void Push(Enumerable enumerable) => Stack.Push(enumerable);

    /// <summary>One pass over a source, always with the same enumerator.</summary>
    public sealed class Enumerable : IEnumerable<T>
    {
        private readonly Enumerator _enumerator;

        public Enumerable() => _enumerator = new(this);

        public Enumerable SetTarget(TSource source)
        {
            _enumerator.SetTarget(source);
            return this;
        }

        /// <summary>
        /// Returns the one enumerator at its current position, so a nested loop over the same
        /// enumerable would share its progress.
        /// </summary>
        public IEnumerator<T> GetEnumerator() => _enumerator;

        IEnumerator IEnumerable.GetEnumerator() => _enumerator;
    }

    /// <summary>Gives its enumerable back to the pool when it runs off the end.</summary>
    private sealed class Enumerator(Enumerable enumerable) : IEnumerator<T>
    {
        private TSource? _list;
        private int _index;

        /// <summary>
        /// The index counts the items passed, so it is 1 after the first MoveNext while the item
        /// sits at 0.
        /// </summary>
        public T Current => _list![_index - 1];

        object? IEnumerator.Current => Current;

        public void SetTarget(TSource? source) => (_list, _index) = (source, 0);

        public bool MoveNext()
        {
            // Once the source is dropped, further calls stop here and can't push the enumerable
            // twice.
            if (_list is null)
                return false;

            if (_index < _list.Count)
            {
                _index++;
                return true;
            }

            // Only a finished pass comes here; a loop left by break just drops the source through
            // Dispose, and the enumerable is not pooled.
            Push(enumerable);
            Dispose();
            return false;
        }

        public void Reset() => _index = 0;

        public void Dispose() => SetTarget(null);
    }
}
