namespace Starwhisker.Engine;

/// <summary>Destroys the target and a chain of items of its kind, each within two cells of the one before.</summary>
internal sealed class ChainDestroySpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    private readonly Point[] _alternativeOffsets = Shape("[#|#|#|#|#][#| | | |#][#| |X| |#][#| | | |#][#|#|#|#|#]");

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use) => UnlessOccupied(grid, use);

    protected override IEnumerable<Point> Aim(SpellCast cast)
    {
        // Near steps are tried before far ones.
        Point[] steps = [.. cast.State.Shuffled(Block), .. cast.State.Shuffled(_alternativeOffsets)];
        return FindChain(cast.TargetTile, cast.Grid, cast.Strength.Value + 1, steps);
    }

    /// <summary>The first path found that is longer than <paramref name="max"/>, cut to it; else the last path tried.</summary>
    private static IEnumerable<Point> FindChain(Tile pivot, TileGrid grid, int max, Point[] steps)
    {
        var itemId = pivot.Item!.Id;
        var root = new Chain(pivot.Point, null);
        var hasEnoughItems = grid.Tiles.Count(tile => tile.Item?.Id == itemId) > max;
        var end = (hasEnoughItems ? FullPath(root) : null) ?? LastPath(root);
        return end.ToRoot().Reverse().Take(max).Select(link => link.Position);

        IEnumerable<Chain> Extensions(Chain chain) => Around(chain.Position, steps)
            .Where(cell => grid.GetTile(cell)?.Item?.Id == itemId && !chain.IsAncestor(cell))
            .Select(cell => new Chain(cell, chain));

        Chain? FullPath(Chain chain) =>
            chain.Depth >= max ? chain : Extensions(chain).Select(FullPath).FirstOrDefault(path => path is not null);

        // Known without trying the other paths, of which there can be millions.
        Chain LastPath(Chain chain) => Extensions(chain).LastOrDefault() is { } next ? LastPath(next) : chain;
    }

    /// <summary>A path, held by its last cell.</summary>
    private sealed record Chain(Point Position, Chain? Parent)
    {
        public int Depth { get; } = Parent is null ? 0 : Parent.Depth + 1;

        public bool IsAncestor(Point position) => Position == position || Parent?.IsAncestor(position) is true;

        public IEnumerable<Chain> ToRoot() => [this, .. Parent?.ToRoot() ?? []];
    }
}
