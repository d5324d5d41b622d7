namespace Starwhisker.Play;

/// <summary>Shows a goal's progress when its turn comes.</summary>
internal sealed class RequirementCommand : PlayerCommand<RequirementEvent>
{
    protected override void Execute(RequirementEvent evt, PlayerContext context)
    {
        var (id, level, type, value) = (evt.Id, evt.Level, evt.Type, evt.Value);
        context.Enqueue(() => context.Player.Requirement.Update(id, level, type, value));
    }
}
