namespace Starwhisker.Engine;

/// <summary>A goal was counted and has <see cref="Value"/> to go.</summary>
public sealed class RequirementEvent : OutputEvent
{
    public LevelRequirementType Type { get; set; }
    public int Value { get; set; }
    public int Id { get; set; }
    public int Level { get; set; }

    public override void Reset() => (Type, Value, Id, Level) = (LevelRequirementType.None, 0, 0, 0);
}
