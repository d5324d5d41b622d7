namespace Starwhisker.Play;

/// <summary>The item at a point of the scene is about to become <see cref="Item"/>.</summary>
public sealed class IncreaseLevelEffectEvent : PlayerEvent
{
    public Item Item = null!;
    public Vector2 ItemPosition;
    public bool IsFinished;
    public bool IsRquirementsCompleted;
}
