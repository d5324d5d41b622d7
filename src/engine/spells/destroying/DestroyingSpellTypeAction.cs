namespace Starwhisker.Engine;

/// <summary>A spell that only chooses cells to destroy.</summary>
internal abstract class DestroyingSpellTypeAction(int targetCount) : SpellTypeAction(targetCount)
{
    protected override void Execute(SpellCast cast)
    {
        cast.ReportAction();
        foreach (var position in Aim(cast))
            cast.Destroy(position);
        cast.ReportActivations();
    }

    /// <summary>The cells to hit, in order; holes, empty tiles and repeats do no harm.</summary>
    protected abstract IEnumerable<Point> Aim(SpellCast cast);

    protected static IEnumerable<Point> Around(Point centre, Point[] offsets) => offsets.Select(offset => centre + offset);

    protected static IEnumerable<int> Columns(Bounds bounds, int step = 1) => Steps(bounds.MinX, bounds.MaxX, step);

    protected static IEnumerable<int> Rows(Bounds bounds, int step = 1) => Steps(bounds.MinY, bounds.MaxY, step);

    private static IEnumerable<int> Steps(int first, int last, int step)
    {
        for (var value = first; value <= last; value += step)
            yield return value;
    }
}
