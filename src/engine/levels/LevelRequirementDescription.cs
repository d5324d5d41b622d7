namespace Starwhisker.Engine;

/// <summary>One goal of a level; for a star, <see cref="Level"/> is its number and <see cref="Value"/> its score.</summary>
public sealed class LevelRequirementDescription
{
    public LevelRequirementType Type { get; set; }
    public int Id { get; set; }
    public int Level { get; set; }
    public int Value { get; set; }
}
