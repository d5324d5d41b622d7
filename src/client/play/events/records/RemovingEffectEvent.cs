namespace Starwhisker.Play;

/// <summary>An item has shrunk away at a point of the scene.</summary>
public sealed class RemovingEffectEvent : PlayerEvent
{
    public Item Item = null!;
    public Vector2 ItemPosition;
}
