/*
 * Steps through the columns by two from MinX and takes each one whole: bounds of 1 to 4 give
 * columns 1 and 3.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys every second column.</summary>
internal sealed class DestoryVerticalLineThroughOneSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 0)
{
    protected override IEnumerable<Point> Aim(SpellCast cast) =>
        from x in Columns(cast.Grid.Bounds, step: 2)
        from y in Rows(cast.Grid.Bounds)
        select new Point(x, y);
}
