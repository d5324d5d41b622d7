namespace Starwhisker.Play;

/// <summary>Shows one kind of the engine's events: at once, or by steps on the level's queue.</summary>
/// <remarks>The event goes back to the engine's pool straight away, so a step works on copies of its fields.</remarks>
internal abstract class PlayerCommand
{
    public abstract void Execute(OutputEvent evt, PlayerContext context);
}

/// <inheritdoc/>
internal abstract class PlayerCommand<T> : PlayerCommand where T : OutputEvent
{
    public sealed override void Execute(OutputEvent evt, PlayerContext context) => Execute((T)evt, context);

    protected abstract void Execute(T evt, PlayerContext context);
}
