using System.Collections;

namespace Starwhisker.Framework;

public sealed partial class TypeProvider
{
    /// <summary>One pass over the members of some kinds, which returns itself to a pool when it runs off the end.</summary>
    private sealed class Enumerable : IEnumerable<MemberDescription>, IEnumerator<MemberDescription>
    {
        private static readonly Lock PoolLock = new();
        private static readonly Stack<Enumerable> Pool = [];

        private List<MemberDescription>? _members;
        private MemberKind _kind;
        private int _index;
        private bool _inPool;

        public MemberDescription Current => _members![_index - 1];

        object IEnumerator.Current => Current;

        public static Enumerable Pop(List<MemberDescription> members, MemberKind kind)
        {
            Enumerable? enumerable;
            lock (PoolLock)
                Pool.TryPop(out enumerable);

            enumerable ??= new();
            enumerable._inPool = false;
            enumerable._members = members;
            enumerable._kind = kind;
            enumerable.Reset();
            return enumerable;
        }

        public IEnumerator<MemberDescription> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_index < _members?.Count)
            {
                if ((_members[_index++].Kind & _kind) != 0)
                    return true;
            }

            Push();
            return false;
        }

        public void Reset() => _index = 0;

        public void Dispose() => _members = null;

        private void Push()
        {
            lock (PoolLock)
            {
                if (_inPool)
                    return;

                _inPool = true;
                Dispose();
                Pool.Push(this);
            }
        }
    }
}
