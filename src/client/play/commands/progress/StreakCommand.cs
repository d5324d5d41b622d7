namespace Starwhisker.Play;

/// <summary>Praises a streak of matches when its last one has played.</summary>
internal sealed class StreakCommand : PlayerCommand<StreakEvent>
{
    protected override void Execute(StreakEvent evt, PlayerContext context)
    {
        var matches = evt.Matches;
        context.Enqueue(() => LaudatoryWordsComponent.Show(matches));
    }
}
