namespace Starwhisker.Play;

/// <summary>The last layer of a tile's modifier has gone.</summary>
public sealed class RemoveModifierEvent : PlayerEvent
{
    public Point Position;
    public int Id;
}
