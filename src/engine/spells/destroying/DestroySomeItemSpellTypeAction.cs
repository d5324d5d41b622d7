/*
 * Sorts the tiles that share the target's item id by their angle around it, and cuts the list to
 * the spell's strength.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys the target and some items of its kind, clockwise from straight above it.</summary>
internal sealed class DestroySomeItemSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private const double DegreesPerRadian = 57.29577951308232;

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid, use);

    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        var target = cast.TargetTile;
        var others = cast.Occupied.Where(tile => tile != target && tile.Item!.Id == target.Item!.Id);
        // The target comes on top of the strength: a strength of 3 hits up to four tiles.
        return Sort(others, target).Take(cast.Strength.Value).Prepend(target).Select(tile => tile.Point);
    }

    private static IEnumerable<Tile> Sort(IEnumerable<Tile> collection, Tile pivot) =>
        collection.OrderBy(tile => GetGradus(pivot.Point, tile.Point));

    /// <summary>
    /// Y grows downwards: from (2,2), the tile (2,1) gives 90 + 270 = 360, which wraps to 0, and
    /// (3,2) gives 180 + 270 = 450, which wraps to 90.
    /// </summary>
    private static double GetGradus(Point from, Point to) =>
        (Math.Atan2(from.Y - to.Y, from.X - to.X) * DegreesPerRadian + 180 + 90) % 360;
}
