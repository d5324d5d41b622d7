/*
 * Raises the chosen items in one pass and destroys them in a second, so each has its new level
 * before the first is hit.
 */
namespace Starwhisker.Engine;

/// <summary>Turns random plain items into bonus items and sets them off.</summary>
internal sealed class RandomMakeBonusItemAndActivateSpellTypeAction() : SpellTypeAction(targetCount: 0)
{
    protected override void Execute(SpellCast cast)
    {
        var plain = cast.Cells.Where(tile => tile.Item!.Level is LevelId.L0);
        var chosen = cast.State.TakeInRandomOrder(plain, cast.Grid.TileCount, cast.Strength.Value);

        cast.ReportAction();
        foreach (var tile in chosen)
        {
            cast.Change(tile, tile.Item!.CopyAndIncreaseLevel());
            // ReportChanges is not called in this cast, so this event carries the raised item
            // instead of ChangeItemEvent.
            cast.State.Report<IncreaseLevelEvent>()?.Add(tile.Point, tile.Item);
        }

        foreach (var tile in chosen)
            cast.Destroy(tile.Point);
        cast.ReportActivations();
    }
}
