namespace Starwhisker.Engine;

/// <summary>One spell.</summary>
public sealed class SpellDescription
{
    public int Id { get; set; }
    public SpellType Type { get; set; }
    public SpellLevelDescription[] Levels { get; set; } = [];
    public string Description { get; set; } = "";
    public int RequirementUserLevel { get; set; }
    public SpellUseType UseType { get; set; }

    /// <summary>How many cells the player picks before the spell is cast.</summary>
    public int UsePoints { get; set; }

    /// <summary>The first level, counted from 1 over the whole game, at which the spell is available.</summary>
    public int UnlockLevel { get; set; }

    public SpellLevelDescription GetLevel(int level) => Levels[level];

    public bool HasLevel(int level) => (uint)level < Levels.Length;
}
