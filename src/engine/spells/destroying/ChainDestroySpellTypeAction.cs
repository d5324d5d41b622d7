namespace Starwhisker.Engine;

/// <summary>Destroys the target and a chain of items of its kind, each within two cells of the one before.</summary>
internal sealed partial class ChainDestroySpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private readonly Point[] _alternativeOffsets = Shape("[#|#|#|#|#][#| | | |#][#| |X| |#][#| | | |#][#|#|#|#|#]");

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid, use);

    /// <summary>The first path found that is longer than <paramref name="max"/>, cut to it; else the last path tried.</summary>
    public static List<Point> FindChain(Tile pivot, TileGrid grid, int max, Point[] offsets, Point[] alternativeOffsets)
    {
        var (root, itemId) = (new Chain(pivot.Point, null), pivot.Item!.Id);

        // Near steps are tried before far ones.
        Point[] steps = [.. offsets, .. alternativeOffsets];
        if (CountReachable(pivot, grid, steps) > max)
        {
            FindChain(root, grid, itemId, steps, 0, max);
        }
        else
        {
            // No path is long enough, and the last is known without trying the others, of which there can be millions.
            while (Extensions(root.Last, grid, itemId, steps).LastOrDefault() is { } next)
                _ = new Chain(next.Point, root.Last);
        }

        return [.. root.Last.ToRoot().Reverse().Take(max).Select(link => link.Position)];
    }

    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        var (near, far) = (cast.State.Shuffled(Block), cast.State.Shuffled(_alternativeOffsets));
        return FindChain(cast.TargetTile, cast.Grid, cast.Strength.Value + 1, near, far);
    }

    private static void FindChain(Chain chain, TileGrid grid, int itemId, Point[] steps, int index, int max)
    {
        if (index >= max)
            chain.Root.Break();

        foreach (var next in Extensions(chain, grid, itemId, steps).TakeWhile(_ => !chain.Root.IsBreak))
            FindChain(new Chain(next.Point, chain), grid, itemId, steps, index + 1, max);
    }

    private static IEnumerable<Tile> Extensions(Chain chain, TileGrid grid, int itemId, Point[] steps) =>
        Links(chain.Position, grid, itemId, steps).Where(tile => !chain.IsAncestor(tile.Point));

    private static IEnumerable<Tile> Links(Point position, TileGrid grid, int itemId, Point[] steps) =>
        Around(position, steps).Select(grid.GetTile).OfType<Tile>().Where(tile => tile.Item?.Id == itemId);

    private static int CountReachable(Tile pivot, TileGrid grid, Point[] steps)
    {
        List<Tile> reached = [pivot];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. Links(reached[i].Point, grid, pivot.Item!.Id, steps).Except(reached)]);

        return reached.Count;
    }
}
