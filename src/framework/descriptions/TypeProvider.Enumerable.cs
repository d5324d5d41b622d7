using System.Collections;

namespace Starwhisker.Framework;

public sealed partial class TypeProvider
{
    private static readonly Lock PoolLock = new();
    private static readonly Stack<Enumerable> Pool = [];

    private static Enumerable Pop()
    {
        Enumerable? enumerable;
        lock (PoolLock)
        {
            if (Pool.TryPop(out enumerable))
                enumerable.InPool = false;
        }

        return enumerable ?? new();
    }

    private static void Push(Enumerable enumerable)
    {
        lock (PoolLock)
        {
            if (enumerable.InPool)
                return;

            enumerable.InPool = true;
            enumerable.Clear();
            Pool.Push(enumerable);
        }
    }

    /// <summary>One pass over the members of some kinds, always with the same enumerator.</summary>
    private sealed class Enumerable : IEnumerable<MemberDescription>
    {
        private readonly Enumarator _enumerator;

        public Enumerable() => _enumerator = new(this);

        public bool InPool { get; set; }

        /// <summary>Whether it returns to the pool when the pass runs off the end.</summary>
        public bool AutoRelease { get; private set; }

        public Enumerable Set(List<MemberDescription> members, bool autoRelease, MemberKind kind)
        {
            AutoRelease = autoRelease;
            _enumerator.Set(members, kind);
            return this;
        }

        public void Clear() => _enumerator.Set(null, MemberKind.All);

        public IEnumerator<MemberDescription> GetEnumerator() => _enumerator;

        IEnumerator IEnumerable.GetEnumerator() => _enumerator;
    }

    private sealed class Enumarator(Enumerable enumerable) : IEnumerator<MemberDescription>
    {
        private List<MemberDescription>? _members;
        private MemberKind _kind;
        private int _index;

        public MemberDescription Current => _members![_index - 1];

        object IEnumerator.Current => Current;

        public void Set(List<MemberDescription>? members, MemberKind kind) => (_members, _kind, _index) = (members, kind, 0);

        public bool MoveNext()
        {
            while (_index < _members?.Count)
            {
                if ((_members[_index++].Kind & _kind) != 0)
                    return true;
            }

            if (enumerable.AutoRelease)
                Push(enumerable);

            return false;
        }

        public void Reset() => _index = 0;

        // A loop disposes its enumerator after the pass that put it back in the pool, when another thread may
        // have taken it out again: the pool alone lets go of the members.
        public void Dispose()
        {
        }
    }
}
