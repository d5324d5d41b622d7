/*
 * Picks one item, destroys it, then recolours others to match. The activation event is queued
 * before the change event but can be filled only after the destruction.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys a random item and gives its colour to a random number of others.</summary>
internal sealed class SelectAndChangeItemsBySelectedSpellTypeAction() : SpellTypeAction(targetCount: 0)
{
    protected override void Execute(SpellCast cast)
    {
        cast.ReportAction();
        var activations = cast.State.Report<ActivateEvent>();
        cast.ReportChanges();

        var cells = cast.Cells.ToList();
        // Universal items are candidates only when the board has no ordinary ones.
        var choices = cells.Count > 0 ? cells : [.. cast.Occupied.Where(tile => tile.HoldsUniversal)];
        if (choices.Count == 0)
            return;

        var selected = choices[cast.State.GetNextRandom(choices.Count)];
        cast.Destroy(selected.Point);
        cast.FillActivations(activations);
        // Fails when a universal item was picked, which ends the cast there; otherwise it keeps
        // the destroyed cell out of the recolouring.
        if (!cells.Remove(selected))
            return;

        var colour = selected.Item!.Id;
        var count = cast.State.GetNextRandom(cast.Strength.MinValue, cast.Strength.Value);
        foreach (var tile in cast.State.TakeInRandomOrder(cells.Where(tile => tile.Item!.Id != colour), cells.Count, count))
            cast.Change(tile, tile.Item!.CopyWithId(colour));
    }
}
