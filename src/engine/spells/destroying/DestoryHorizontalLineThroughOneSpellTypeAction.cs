/*
 * Steps through the rows by two from MinY within each column: bounds of 0 to 4 give rows 0, 2 and
 * 4.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys every second row.</summary>
internal sealed class DestoryHorizontalLineThroughOneSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 0)
{
    protected override IEnumerable<Point> Aim(SpellCast cast) =>
        from x in Columns(cast.Grid.Bounds)
        from y in Rows(cast.Grid.Bounds, step: 2)
        select new Point(x, y);
}
