namespace Starwhisker.Play;

/// <summary>Handles the player events of one type.</summary>
public abstract class PlayerEventCommand(Type type)
{
    public Type Type { get; } = type;

    /// <summary>The level of the event that is being handled.</summary>
    public PlayerContext PlayerContext { get; protected set; } = null!;

    public abstract void Execute(PlayerEvent evt);
}

/// <inheritdoc/>
public abstract class PlayerEventCommand<TEvent>() : PlayerEventCommand(typeof(TEvent)) where TEvent : PlayerEvent
{
    public sealed override void Execute(PlayerEvent evt)
    {
        PlayerContext = evt.PlayerContext;
        Execute((TEvent)evt);
    }

    protected abstract void Execute(TEvent evt);
}
