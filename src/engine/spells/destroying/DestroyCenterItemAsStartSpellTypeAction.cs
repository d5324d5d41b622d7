namespace Starwhisker.Engine;

/// <summary>Destroys the target and an X around it.</summary>
internal sealed class DestroyCenterItemAsStartSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private readonly Point[] _offsets = Shape("[#| | | |#][ |#| |#| ][ | |X| | ][ |#| |#| ][#| | | |#]");

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid.GetTile(use.Target));

    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        // The centre goes off first, though it is listed in the middle.
        cast.Activate(cast.Target);
        return Around(cast.Target, _offsets);
    }
}
