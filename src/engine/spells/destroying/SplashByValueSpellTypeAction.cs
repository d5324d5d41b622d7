namespace Starwhisker.Engine;

/// <summary>Destroys the target and the block around it.</summary>
internal sealed class SplashByValueSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid.GetTile(use.Target));

    protected override IEnumerable<Point> Aim(SpellCast cast) => Around(cast.Target, Block).Prepend(cast.Target);
}
