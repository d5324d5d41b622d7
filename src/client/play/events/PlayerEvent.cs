namespace Starwhisker.Play;

/// <summary>Something that the board has shown; it is pooled, so a handler copies what it needs later.</summary>
public abstract class PlayerEvent
{
    public PlayerContext PlayerContext { get; internal set; } = null!;
}
