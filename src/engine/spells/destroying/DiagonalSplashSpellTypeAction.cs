namespace Starwhisker.Engine;

/// <summary>Destroys both diagonals through the target, as four rays that each start at it.</summary>
internal sealed class DiagonalSplashSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private static readonly Point[] Rays = [new(-1, -1), new(1, 1), new(-1, 1), new(1, -1)];

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid.GetTile(use.Target));

    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        foreach (var step in Rays)
        {
            for (var point = cast.Target; cast.Grid.Bounds.Contains(point); point += step)
                yield return point;
        }
    }
}
