/*
 * Keeps the target's Y and runs X over the bounds, leaving it to the base class to filter the
 * cells.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys the target's row.</summary>
internal sealed class DestroySelectedHorizontalLineSpellTypeAction : DestroySelectedLineSpellTypeAction
{
    protected override IEnumerable<Point> Line(Point target, Bounds bounds) => Columns(bounds).Select(x => target with { X = x });
}
