namespace Starwhisker.Play;

/// <summary>Counts a swap that has been shown.</summary>
internal sealed class PostSwapCommand : PlayerCommand<PostSwapEvent>
{
    protected override void Execute(PostSwapEvent evt, PlayerContext context)
    {
        var (used, total) = (evt.Used, evt.Total);
        context.Enqueue(() => context.View.SetSwaps(used, total));
    }
}
