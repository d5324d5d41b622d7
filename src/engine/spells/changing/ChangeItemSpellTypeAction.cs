/*
 * Recolours random ordinary items to match the target, up to the strength of the spell's level.
 * Execute reads the target's item unchecked, so TargetRefusal must have accepted the cell first.
 */
namespace Starwhisker.Engine;

/// <summary>Gives random items the colour of the target.</summary>
internal sealed class ChangeItemSpellTypeAction() : SpellTypeAction(targetCount: 1)
{
    /// <summary>
    /// Draws once and, on the excluded id, moves to the next entry, wrapping round: from 4, 6, 9
    /// without 9, index 2 gives 4.
    /// </summary>
    public static int GetRandomItemId(IEngineNextRandom state, int[] available, int excludeId)
    {
        var index = state.GetNextRandom(available.Length);
        return available[available[index] == excludeId ? (index + 1) % available.Length : index];
    }

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => grid.GetTile(use.Target) switch
    {
        null => new ArgumentException("ячека не может не существовать"),
        { IsEmpty: true } => new ArgumentException("ячека не может быть пуста"),
        { HoldsCell: false } tile => new ArgumentException($"ячека должна быть типа ItemType.Cell, текущий:{tile.ItemType}"),
        _ => null,
    };

    protected override void Execute(SpellCast cast)
    {
        var colour = cast.TargetTile.Item!.Id;
        cast.ReportChanges();
        cast.ReportAction();
        // Items that already have the colour are left out, so they use up none of the strength.
        foreach (var tile in cast.State.Shuffled(cast.Cells.Where(tile => tile.Item!.Id != colour)).Take(cast.Strength.Value))
            cast.Change(tile, tile.Item!.CopyWithId(colour));
    }
}
