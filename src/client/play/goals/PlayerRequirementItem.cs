namespace Starwhisker.Play;

/// <summary>One goal and its progress.</summary>
public sealed class PlayerRequirementItem(LevelRequirementType type, int id, int level, int value)
{
    public LevelRequirementType Type { get; } = type;

    public int Id { get; } = id;

    /// <summary>The level of the item, modifier or spell; for a star, its number.</summary>
    public int Level { get; } = level;

    /// <summary>The target.</summary>
    public int Value { get; } = value;

    /// <summary>What still remains.</summary>
    public int RequirementValue { get; internal set; } = value;

    public int CurrentValue => Value - RequirementValue;

    public bool IsComplete => RequirementValue <= 0;
}
