namespace Starwhisker.Play;

/// <summary>A spell has been cast; its lists hold only while the event is being dispatched.</summary>
public sealed class SpellEffectEvent : PlayerEvent
{
    public int Id;
    public SpellType SpellType;
    public List<Point> ActivateTiles = new(8);
    public List<Point> ChangeTiles = new(8);
}
