/*
 * Queues the dispatch of ReqCompleteEvent behind the steps already waiting, so listeners hear it
 * only after those steps have played.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Announces that every goal is met.</summary>
internal sealed class RequirementsCompleteCommand : PlayerCommand<RequirementsCompleteEvent>
{
    protected override void Execute(RequirementsCompleteEvent evt, PlayerContext context) => context.Enqueue(Do(context));

    private static IEnumerator Do(PlayerContext context)
    {
        yield return null;
        context.Dispatcher.Event<ReqCompleteEvent>().Dispatch();
    }
}
