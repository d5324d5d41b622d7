namespace Starwhisker.Play;

/// <summary>Announces that every goal is met.</summary>
internal sealed class RequirementsCompleteCommand : PlayerCommand<RequirementsCompleteEvent>
{
    protected override void Execute(RequirementsCompleteEvent evt, PlayerContext context) =>
        context.Enqueue(() => context.Dispatcher.Event<ReqCompleteEvent>().Dispatch());
}
