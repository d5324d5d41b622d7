namespace Starwhisker.Engine;

/// <summary>An artifact left the board through an exit.</summary>
public sealed class ItemToOuputEvent : OutputEvent
{
    public Item Item { get; set; } = null!;
    public Point Position { get; set; }
    public Direction ToEdge { get; set; }
}
