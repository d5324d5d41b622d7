namespace Starwhisker.Engine;

/// <summary>Raises random plain items by one level.</summary>
internal sealed class MakeBonusItemSpellTypeAction() : SpellTypeAction(targetCount: 0)
{
    protected override void Execute(SpellCast cast)
    {
        cast.ReportChanges();
        cast.ReportAction();

        // Every kind takes part in the shuffle, but one that the rules give no further level is passed over.
        var shuffled = cast.State.Shuffled(cast.Occupied.Where(tile => tile.Item!.Level < LevelId.L1));
        foreach (var tile in shuffled.Where(tile => CanRise(tile.Item!)).Take(cast.Strength.Value))
            cast.Change(tile, tile.Item!.CopyAndIncreaseLevel());

        bool CanRise(Item item) => cast.State.Providers.ItemsProvider.Require(item.Id).HasLevel(item.Level + 1);
    }
}
