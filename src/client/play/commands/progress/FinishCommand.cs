namespace Starwhisker.Play;

/// <summary>Reports the end of the level, once the board has shown all that led to it.</summary>
internal sealed class FinishCommand : PlayerCommand<FinishEvent>
{
    protected override void Execute(FinishEvent evt, PlayerContext context)
    {
        var reason = evt.Reason;
        context.Enqueue(() => context.Finish(reason));
    }
}
