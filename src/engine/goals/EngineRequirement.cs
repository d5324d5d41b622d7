namespace Starwhisker.Engine;

/// <summary>The goals that are still open, in the order of the level.</summary>
internal sealed class EngineRequirement(EngineState state, LevelDescription level) : IEngineRequirement
{
    private readonly int _maxStars = level.Requirements.Count(goal => goal.Type is LevelRequirementType.Stars);

    private readonly List<Requirement> _open =
        [.. level.Requirements.Select(goal => new Requirement(goal.Type, goal.Id, goal.Level, goal.Value))];

    public bool IsComplete =>
        _open.TrueForAll(goal => goal.Type is LevelRequirementType.Stars) && (_maxStars == 0 || _open.Count < _maxStars);

    public IEnumerable<Requirement> Remaining(LevelRequirementType type) => _open.Where(goal => goal.Type == type);

    public int Remaining(int itemId, int itemLevel, LevelRequirementType type)
    {
        var remaining = 0;
        foreach (var goal in _open)
        {
            if (goal.Type == type && goal.Id == itemId && goal.Level == itemLevel)
                remaining += goal.Value;
        }

        return remaining;
    }

    /// <summary>Counts one item, hit or cast towards the first goal that takes it.</summary>
    public void Dispatch(int id, int level, LevelRequirementType type)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            // A goal of level 0 takes every level; a higher one takes every level but 0.
            var goal = _open[i];
            if (goal.Type != type || goal.Id != id || (goal.Level != 0 && level == 0))
                continue;

            // A modifier is reported at every hit, but counts only when it breaks.
            if (type is not LevelRequirementType.Modifier || level == 0)
                _open[i] = goal = goal with { Value = goal.Value - 1 };

            Report(goal, goal.Value);
            if (goal.Value <= 0)
                _open.RemoveAt(i);
            return;
        }
    }

    /// <summary>Closes every goal of the type whose value the score has reached.</summary>
    public void Dispatch(int score, LevelRequirementType type)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            if (_open[i].Type != type || _open[i].Value > score)
                continue;

            Report(_open[i], 0);
            _open.RemoveAt(i--);
        }
    }

    public void CopyFrom(EngineRequirement other)
    {
        _open.Clear();
        _open.AddRange(other._open);
    }

    private void Report(Requirement goal, int value)
    {
        if (state.Report<RequirementEvent>() is { } report)
            (report.Type, report.Id, report.Level, report.Value) = (goal.Type, goal.Id, goal.Level, value);
    }

    public readonly record struct Requirement(LevelRequirementType Type, int Id, int Level, int Value)
    {
        public Requirement Copy() => this;
    }
}
