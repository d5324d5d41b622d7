namespace Starwhisker.Play;

/// <summary>A bonus item goes off.</summary>
public sealed class ItemLevelEffectEvent : PlayerEvent
{
    public Item Item = null!;
    public Point ItemPosition;
}
