/*
 * Hands the score by value to a queued step, so the counter follows the earlier steps and does not
 * depend on the pooled event.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Shows the new score when its turn comes.</summary>
internal sealed class ScoreCommnad : PlayerCommand<ScoreEvent>
{
    protected override void Execute(ScoreEvent evt, PlayerContext context) => context.Enqueue(Score(evt.Score, context));

    private static IEnumerator Score(int score, PlayerContext context)
    {
        yield return null;
        context.View.SetScore(score);
    }
}
