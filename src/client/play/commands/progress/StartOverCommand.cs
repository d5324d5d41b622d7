/*
 * Empties the goals, tiles, items and edges at once, without queueing, so that a CreateEvent after
 * it can fill the view without doubling anything. Spells and combinations are read from the
 * engine's state, as the event is not used.
 */
namespace Starwhisker.Play;

/// <summary>Clears the board after the engine has stepped back.</summary>
internal sealed class StartOverCommand : PlayerCommand<StartOverEvent>
{
    protected override void Execute(StartOverEvent evt, PlayerContext context)
    {
        var (view, state) = (context.View, context.Player.Engine.State);
        context.Input.ClearSelection();
        context.Player.Requirement.RemoveAll();
        view.Tiles.RemoveAll();
        view.Items.RemoveAll();
        view.Edges.RemoveAll();
        view.RefundSpells(state.Spells.Spells);
        view.SetSpellsCombinations(
            [.. state.AvailableCombinationSpells()], [.. state.PossibleCombinations()], [.. state.ItemQueueCombinations()]);
    }
}
