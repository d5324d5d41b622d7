namespace Starwhisker.Play;

/// <summary>Shows the swaps of a level that goes on after they had run out.</summary>
internal sealed class ContinueCommand : PlayerCommand<ContinueEvent>
{
    protected override void Execute(ContinueEvent evt, PlayerContext context) => context.View.SetSwaps(evt.Used, evt.Total);
}
