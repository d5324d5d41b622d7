/*
 * Matches count only between Begin and End, and those added outside that span are dropped. End
 * reports a total above zero, then clears both fields; a repeated Begin keeps the count so far.
 */
namespace Starwhisker.Engine;

/// <summary>Counts the matches that follow one another while the board settles.</summary>
internal sealed class EngineStreak(EngineState state)
{
    private int _matches;
    private State _streakState;

    private enum State
    {
        None,
        InProcess,
    }

    public void Begin() => _streakState = State.InProcess;

    public void AddMatches(List<Match> matches)
    {
        if (_streakState is State.InProcess)
            _matches += matches.Count;
    }

    public void End()
    {
        if (_matches > 0)
            state.Report<StreakEvent>()?.Matches = _matches;

        (_matches, _streakState) = (0, State.None);
    }
}
