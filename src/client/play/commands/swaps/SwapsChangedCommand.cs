namespace Starwhisker.Play;

/// <summary>Shows swaps that were added, or spent by the end-of-level bonus.</summary>
internal sealed class SwapsChangedCommand : PlayerCommand<SwapsChangedEvent>
{
    protected override void Execute(SwapsChangedEvent evt, PlayerContext context)
    {
        // Queued, or the swap that is still to be shown would put its older count back.
        var (used, total) = (evt.Used, evt.Total);
        context.Enqueue(() => context.View.SetSwaps(used, total));
    }
}
