namespace Starwhisker.Play;

/// <summary>An item has been removed or, when there is none, a new one has landed.</summary>
public sealed class AnimateCatEffectEvent : PlayerEvent
{
    public Item? item;
}
