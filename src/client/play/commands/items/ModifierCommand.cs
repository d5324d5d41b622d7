/*
 * Passes the new level to the tile's overlay as a step on the queue, and announces the modifier as
 * removed once no level is left.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Takes a layer off a tile's ice or moss.</summary>
internal sealed class ModifierCommand : PlayerCommand<ModifierEvent>
{
    protected override void Execute(ModifierEvent evt, PlayerContext context) =>
        context.Enqueue(Do(evt.Id, evt.Level, evt.Position, context));

    private static IEnumerator Do(int id, int level, Point position, PlayerContext context)
    {
        yield return null;
        var tile = context.View.Tiles[position]!;
        tile.ChangeModifier(id, level);
        // Going from 2 to 1 only changes the picture; going from 1 to 0 also dispatches the target
        // and the removal.
        if (level > 0)
            yield break;

        context.Dispatcher.DispatchTarget(LevelRequirementType.Modifier, id, level: 0, tile.TilePosition());
        context.Dispatcher.Event<RemoveModifierEvent>().Dispatch(e => (e.Position, e.Id) = (position, id));
    }
}
