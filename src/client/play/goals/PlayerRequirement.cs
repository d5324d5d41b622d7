/*
 * Keeps the goals of one type in the order they were added, and tells the processor whether an
 * update altered anything.
 */
namespace Starwhisker.Play;

/// <summary>The goals of one type.</summary>
internal sealed class PlayerRequirement(LevelRequirementType type)
{
    public LevelRequirementType Type => type;

    public List<PlayerRequirementItem> Items { get; } = [];

    public void Add(int id, int level, int value) => Items.Add(new(type, id, level, value));

    /// <returns>Whether any goal has changed.</returns>
    public bool Update(int id, int level, int value)
    {
        // Goals already at the value are left out, so repeating an update returns false and
        // signals nothing.
        var changed = Items.FindAll(item => item.Id == id && item.Level == level && item.RequirementValue != value);
        foreach (var item in changed)
            item.RequirementValue = value;

        return changed.Count > 0;
    }
}
