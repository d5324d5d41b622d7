/*
 * Each level answers MoveNext with whether it still has something to do. RoutineStatus puts a wait
 * on top of the routine that yielded it, and once the wait answers false it disposes that level
 * and advances the Parent in the same tick. Over takes a level from the pool and fills it, and
 * Dispose empties it and gives it back.
 */
using System.Collections;

namespace Starwhisker.Play;

// The levels of a routine's stack. Each is pooled by its own type.
public sealed partial class RoutineProcessor
{
    /// <summary>The routine itself.</summary>
    private class Wrapper
    {
        private IEnumerator? _routine;

        /// <summary>The level that goes on when this one has ended.</summary>
        public Wrapper? Parent { get; protected set; }

        /// <summary>
        /// Null for the waiting levels, which have no routine, so a wait never puts another wait on
        /// top of itself.
        /// </summary>
        public object? Current => _routine?.Current;

        public static Wrapper Over(IEnumerator routine)
        {
            var level = Pool<Wrapper>.Pop();
            level._routine = routine;
            return level;
        }

        /// <summary>
        /// A routine that throws yields false through TryAdvance, and so ends like a finished one.
        /// </summary>
        public virtual bool MoveNext() => TryAdvance(_routine!);

        public virtual void Dispose()
        {
            // Cleared so that a pooled level does not keep a finished routine alive.
            _routine = null;
            Pool<Wrapper>.Push(this);
        }
    }

    /// <summary>The wait for another routine's end.</summary>
    private sealed class RoutineWrapper : Wrapper
    {
        private Routine? _handle;

        public static Wrapper Over(Routine handle, Wrapper parent)
        {
            var level = Pool<RoutineWrapper>.Pop();
            (level._handle, level.Parent) = (handle, parent);
            return level;
        }

        public override bool MoveNext() => !_handle!.IsTerminated;

        public override void Dispose()
        {
            (_handle, Parent) = (null, null);
            Pool<RoutineWrapper>.Push(this);
        }
    }

    /// <summary>The wait that an instruction asks for.</summary>
    private sealed class YieldWrapper : Wrapper
    {
        private YieldRoutine? _instruction;
        private RoutineProcessor? _processor;

        public static Wrapper Over(YieldRoutine instruction, RoutineProcessor processor, Wrapper parent)
        {
            var level = Pool<YieldWrapper>.Pop();
            (level._instruction, level._processor, level.Parent) = (instruction, processor, parent);
            return level;
        }

        /// <summary>
        /// First asked in the tick after the yield, because RoutineStatus returns as soon as it has
        /// added this level.
        /// </summary>
        public override bool MoveNext() => _instruction!.NeedToSkip(_processor!);

        public override void Dispose()
        {
            (_instruction, _processor, Parent) = (null, null, null);
            Pool<YieldWrapper>.Push(this);
        }
    }
}
