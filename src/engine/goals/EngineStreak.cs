namespace Starwhisker.Engine;

/// <summary>Counts the matches that follow one another while the board settles.</summary>
internal sealed class EngineStreak(EngineState state)
{
    // Null between streaks.
    private int? _matches;

    public void Begin() => _matches ??= 0;

    public void AddMatches(List<Match> matches) => _matches += matches.Count;

    public void End()
    {
        if (_matches > 0)
            state.Report<StreakEvent>()?.Matches = _matches.Value;

        _matches = null;
    }
}
