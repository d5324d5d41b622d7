namespace Starwhisker.Play;

/// <summary>Shows the new score when its turn comes.</summary>
internal sealed class ScoreCommnad : PlayerCommand<ScoreEvent>
{
    protected override void Execute(ScoreEvent evt, PlayerContext context)
    {
        var score = evt.Score;
        context.Enqueue(() => context.View.SetScore(score));
    }
}
