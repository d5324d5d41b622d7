/*
 * Dispatches the spell's effect first and its use as a level target second, both at once and
 * without queueing. The target is placed at the spell's first position, so a cast must carry at
 * least one.
 */
namespace Starwhisker.Play;

/// <summary>Starts the effects of a cast spell.</summary>
internal sealed class UseSpellActionCommand : PlayerCommand<UseSpellActionEvent>
{
    protected override void Execute(UseSpellActionEvent evt, PlayerContext context)
    {
        var (spell, dispatcher) = (evt.UseSpell, context.Dispatcher);
        dispatcher.Event<SpellEffectEvent>()
            .Dispatch(e => (e.Id, e.ActivateTiles, e.ChangeTiles) = (spell.Id, evt.ActivateTiles, evt.ChangeTiles));
        dispatcher.DispatchTarget(LevelRequirementType.UseSpell, spell.Id, spell.Level, spell.Positions[0]);
    }
}
