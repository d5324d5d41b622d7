using System.Collections;

namespace Starwhisker.Play;

/// <summary>Reports the end of the level, once the board has shown all that led to it.</summary>
internal sealed class FinishCommand : PlayerCommand<FinishEvent>
{
    protected override void Execute(FinishEvent evt, PlayerContext context) => context.Enqueue(Finish(evt.Reason, context));

    private static IEnumerator Finish(EngineFinishReason reason, PlayerContext context)
    {
        yield return null;
        context.Finish(reason);
    }
}
