/*
 * Queues the counter update behind the steps already waiting. Both numbers are copied out first,
 * because the event returns to the engine's pool after Execute.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Counts a swap that has been shown.</summary>
internal sealed class PostSwapCommand : PlayerCommand<PostSwapEvent>
{
    protected override void Execute(PostSwapEvent evt, PlayerContext context) =>
        context.Enqueue(Swap(evt.Used, evt.Total, context));

    private static IEnumerator Swap(int used, int total, PlayerContext context)
    {
        yield return null;
        context.View.SetSwaps(used, total);
    }
}
