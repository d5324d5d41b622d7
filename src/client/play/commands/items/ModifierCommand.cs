namespace Starwhisker.Play;

/// <summary>Takes a layer off a tile's ice or moss.</summary>
internal sealed class ModifierCommand : PlayerCommand<ModifierEvent>
{
    protected override void Execute(ModifierEvent evt, PlayerContext context)
    {
        var (id, level, position) = (evt.Id, evt.Level, evt.Position);
        context.Enqueue(() =>
        {
            context.View.Tiles[position]!.ChangeModifier(id, level);
            if (level > 0)
                return;

            context.Dispatcher.DispatchTarget(LevelRequirementType.Modifier, id, 0, position);
            context.Dispatcher.Event<RemoveModifierEvent>().Dispatch(e => (e.Position, e.Id) = (position, id));
        });
    }
}
