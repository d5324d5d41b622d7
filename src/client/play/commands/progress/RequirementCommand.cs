/*
 * Copies the four values out of the event before queueing, because PlayerEngine gives the event
 * back to the engine's pool once Execute returns, while the routine runs later.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Shows a goal's progress when its turn comes.</summary>
internal sealed class RequirementCommand : PlayerCommand<RequirementEvent>
{
    protected override void Execute(RequirementEvent evt, PlayerContext context) =>
        context.Enqueue(Requirement(evt.Id, evt.Level, evt.Type, evt.Value, context));

    private static IEnumerator Requirement(int id, int level, LevelRequirementType type, int value, PlayerContext context)
    {
        yield return null;
        context.Player.Requirement.Update(id, level, type, value);
    }
}
