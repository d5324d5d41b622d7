/*
 * Groups goals by type and answers queries from those groups. Set fills the map, Update passes a
 * new remainder to the group of its type, and listeners are called only when that group reports a
 * change. Set and RemoveAll change the goals without signalling.
 */
namespace Starwhisker.Play;

/// <summary>The board's own copy of the level's goals, which follows the animations rather than the engine.</summary>
public sealed class PlayerRequirementProcessor(Lifetime lifetime) : IRequirementProvider
{
    private readonly OrderedDictionary<LevelRequirementType, PlayerRequirement> _map = [];
    private readonly Signal<IRequirementProvider> _onChange = new(lifetime);

    /// <summary>
    /// Gives 0 when no star is complete; with stars 1 and 2 complete and 3 open it gives 2.
    /// </summary>
    public int Stars => StarGoals.Where(star => star.IsComplete).Select(star => star.Level).DefaultIfEmpty().Max();

    private List<PlayerRequirementItem> StarGoals => _map.GetValueOrDefault(LevelRequirementType.Stars)?.Items ?? [];

    /// <summary>
    /// Adds to the goals already held, so replacing them takes a RemoveAll first.
    /// </summary>
    public void Set(IEnumerable<CreateEvent.RequirementInfo> requirements)
    {
        foreach (var goal in requirements)
        {
            if (!_map.TryGetValue(goal.Type, out var requirement))
                _map[goal.Type] = requirement = new(goal.Type);

            requirement.Add(goal.Id, goal.Level, goal.Value);
        }
    }

    /// <summary>Sets what remains of a goal.</summary>
    public void Update(int id, int level, LevelRequirementType type, int value)
    {
        if (_map.TryGetValue(type, out var requirement) && requirement.Update(id, level, value))
            _onChange.Fire(this);
    }

    public void RemoveAll() => _map.Clear();

    public void GetRequirementStars(List<PlayerRequirementItem> result) => result.AddRange(StarGoals);

    /// <summary>
    /// Types come in the order Set first met them.
    /// </summary>
    public void GetRequirementItems(List<PlayerRequirementItem> result) =>
        result.AddRange(_map.Values.Where(goals => goals.Type != LevelRequirementType.Stars).SelectMany(goals => goals.Items));

    public void SubscribeOnChange(Lifetime lifetime, Action<IRequirementProvider> listener) =>
        _onChange.Subscribe(lifetime, listener);
}
