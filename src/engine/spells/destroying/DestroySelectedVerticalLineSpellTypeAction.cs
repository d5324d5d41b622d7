/*
 * Keeps the target's X and runs Y over the bounds, leaving it to the base class to filter the
 * cells.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys the target's column.</summary>
internal sealed class DestroySelectedVerticalLineSpellTypeAction : DestroySelectedLineSpellTypeAction
{
    protected override IEnumerable<Point> Line(Point target, Bounds bounds) => Rows(bounds).Select(y => target with { Y = y });
}
