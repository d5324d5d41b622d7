namespace Starwhisker.Engine;

/// <summary>Destroys the target and some items of its kind, clockwise from straight above it.</summary>
internal sealed class DestroySomeItemSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private const double DegreesPerRadian = 57.29577951308232;

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid, use);

    protected override IEnumerable<Point> Aim(SpellCast cast) => cast.Occupied
        .Where(tile => tile != cast.TargetTile && tile.Item!.Id == cast.TargetTile.Item!.Id)
        .Select(tile => tile.Point)
        .OrderBy(point => GetGradus(cast.Target, point))
        .Take(cast.Strength.Value)
        .Prepend(cast.Target);

    private static double GetGradus(Point from, Point to) =>
        (Math.Atan2(from.Y - to.Y, from.X - to.X) * DegreesPerRadian + 180 + 90) % 360;
}
