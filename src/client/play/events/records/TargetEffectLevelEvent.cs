namespace Starwhisker.Play;

/// <summary>An item, a modifier or a spell may count for a goal, and fly to it from a point of the scene.</summary>
public sealed class TargetEffectLevelEvent : PlayerEvent
{
    public int ItemId;
    public int ItemLevel;
    public Vector2 PositionFrom;
    public Vector2 PositionTo;
    public LevelRequirementType Type;
}
