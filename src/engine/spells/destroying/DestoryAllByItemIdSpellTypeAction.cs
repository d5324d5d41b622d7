/*
 * Picks the occupied tiles whose item id equals the target's, in the order of cast.Occupied; the
 * target matches itself and so is among them.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys every item of the target's kind.</summary>
internal sealed class DestoryAllByItemIdSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    /// <summary>
    /// The artifact arm stands first; below it, UnlessOccupied decides for whatever tile is left.
    /// </summary>
    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => grid.GetTile(use.Target) switch
    {
        { HoldsArtifact: true } => new ArgumentException("не может применяться к артефакту"),
        var tile => UnlessOccupied(tile),
    };

    protected override IEnumerable<Point> Aim(SpellCast cast) =>
        cast.Occupied.Where(tile => tile.Item!.Id == cast.TargetTile.Item!.Id).Select(tile => tile.Point);
}
