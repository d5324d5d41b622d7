using System.Collections;

namespace Starwhisker.Play;

/// <summary>Praises a streak of matches when its last one has played.</summary>
internal sealed class StreakCommand : PlayerCommand<StreakEvent>
{
    protected override void Execute(StreakEvent evt, PlayerContext context) => context.Enqueue(Play(evt.Matches));

    private static IEnumerator Play(int matches)
    {
        yield return null;
        LaudatoryWordsComponent.Show(matches);
    }
}
