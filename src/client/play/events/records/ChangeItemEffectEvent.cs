namespace Starwhisker.Play;

/// <summary>A spell has changed the item of a tile.</summary>
public sealed class ChangeItemEffectEvent : PlayerEvent
{
    public Point Position;
}
