namespace Starwhisker.Engine;

/// <summary>The goals of a game.</summary>
public interface IEngineRequirement
{
    /// <summary>Every goal is met and, where the level has stars, at least one is earned.</summary>
    bool IsComplete { get; }

    /// <summary>What remains of the open goals of this type that name exactly this id and level.</summary>
    int Remaining(int itemId, int itemLevel, LevelRequirementType type);
}
