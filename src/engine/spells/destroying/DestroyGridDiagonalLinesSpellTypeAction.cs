namespace Starwhisker.Engine;

/// <summary>Destroys two diagonals across the board, from its left side.</summary>
internal sealed class DestroyGridDiagonalLinesSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 0)
{
    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        // The rising line starts in the corner only on a board whose top row is 0.
        var bounds = cast.Grid.Bounds;
        var (falling, rising) = (bounds.MinY, bounds.MaxY - bounds.MinY);
        foreach (var x in Columns(bounds))
        {
            yield return new Point(x, falling++);
            yield return new Point(x, rising--);
        }
    }
}
