namespace Starwhisker.Engine;

/// <summary>Turns random plain items into bonus items, and bonus items into plain ones.</summary>
internal sealed class RandomChangeItemLevelSpellTypeAction() : SpellTypeAction(targetCount: 0)
{
    protected override void Execute(SpellCast cast)
    {
        cast.ReportChanges();
        cast.ReportAction();
        foreach (var tile in cast.State.TakeInRandomOrder(cast.Cells, cast.Grid.TileCount, cast.Strength.Value))
            cast.Change(tile, new Item(tile.Item!.Id, tile.Item.Level is LevelId.L0 ? LevelId.L1 : LevelId.L0));
    }
}
