/*
 * Lets a subclass lay out the cells of a line and passes on those that hold something
 * destructible.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys a line through the target, which may be an empty tile.</summary>
internal abstract class DestroySelectedLineSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => grid.GetTile(use.Target) is null
        ? new ArgumentException($"{GetType().Name}: ячейка не существует: {use.Target}")
        : null;

    /// <summary>
    /// Runs lazily: a cell is tested only when the loop in Execute reaches it, after the earlier
    /// cells went to Destroy. A hole fails the pattern, as its tile is null.
    /// </summary>
    protected sealed override IEnumerable<Point> Aim(SpellCast cast) =>
        Line(cast.Target, cast.Grid.Bounds).Where(point => cast.Grid.GetTile(point) is { HoldsDestructible: true });

    protected abstract IEnumerable<Point> Line(Point target, Bounds bounds);
}
