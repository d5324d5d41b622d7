using System.Collections;

namespace Starwhisker.Play;

public sealed partial class RoutineProcessor
{
    /// <summary>Where one routine stands: at its own level, or at that of the thing that it waits for.</summary>
    private sealed class RoutineStatus
    {
        private RoutineProcessor _processor = null!;
        private Wrapper? _level;
        private bool _isAdvancing;

        private bool InPool => _level is null;

        public RoutineStatus Start(RoutineProcessor processor, IEnumerator routine)
        {
            (_processor, _level) = (processor, Wrapper.Over(routine));
            return this;
        }

        /// <returns>Whether the routine goes on.</returns>
        public bool Advance()
        {
            _isAdvancing = true;
            var goesOn = Step();
            _isAdvancing = false;
            if (InPool)
                Pool<RoutineStatus>.Push(this);

            return goesOn;
        }

        public void Dispose()
        {
            while (!InPool)
                Leave();

            // A routine that stops itself may go on to start another, which must not be given this status yet.
            _processor = null!;
            if (!_isAdvancing)
                Pool<RoutineStatus>.Push(this);
        }

        private bool Step()
        {
            while (!_level!.MoveNext())
            {
                if (_level?.Parent is null)
                    return false;

                Leave();
            }

            _level = _level?.Current switch
            {
                Routine handle => RoutineWrapper.Over(handle, _level),
                YieldRoutine wait => YieldWrapper.Over(wait, _processor, _level),
                _ => _level,
            };
            return true;
        }

        private void Leave()
        {
            var left = _level!;
            _level = left.Parent;
            left.Dispose();
        }
    }
}
