/*
 * Turns a level's description into lookups for the bot and for the checks on its games. The
 * constructor parts the goals from the star scores and links each tile to the one its gems fall to
 * next. Downstream walks these links, and LeadsToExit asks where the walk ends.
 */
namespace Starwhisker.Levels;

/// <summary>One level of the campaign, with what a player can tell from its picture: the goals and where gems fall.</summary>
internal sealed class Stage
{
    private readonly Dictionary<Point, Point> _next = [];
    private readonly HashSet<Point> _exits = [];

    public Stage(Campaign campaign, int number, LevelDescription level)
    {
        (Campaign, Number, Level) = (campaign, number, level);
        Tiles = [.. level.Tiles.Select(tile => tile.Position)];
        Goals = [.. level.Requirements.Where(goal => goal.Type is not LevelRequirementType.Stars)];
        Stars = [.. level.Requirements.Except(Goals).Select(star => star.Value)];

        var lattice = new PositionConverter();
        foreach (var tile in level.Tiles)
        {
            var fallSide = lattice.TileToEdge(tile.Position, tile.Direction);
            var edge = Array.Find(level.Edges, edge => edge.Position == fallSide);
            var next = tile.Position + Point.Direction(tile.Direction);
            if (edge?.Type is EdgeType.TeleportInput)
            {
                // Throws unless exactly one portal output shares the input's index.
                var far = level.Edges.Single(other => other.Type is EdgeType.TeleportOutput && other.Index == edge.Index);
                next = lattice.EdgeToTile(far.Position, far.Direction);
            }

            // An exit tile gets no link, so the walk ends on it. A tile whose next position is off
            // the board gets none either.
            if (edge?.Type is EdgeType.Output)
                _exits.Add(tile.Position);
            else if (Tiles.Contains(next))
                _next[tile.Position] = next;
        }
    }

    public Campaign Campaign { get; }
    public int Number { get; }
    public LevelDescription Level { get; }
    public Point[] Tiles { get; }
    public LevelRequirementDescription[] Goals { get; }

    /// <summary>The scores of the three stars.</summary>
    public int[] Stars { get; }

    public Stage WithSwaps(int swaps) => new(Campaign, Number, Level with { Swaps = swaps });

    /// <summary>The tiles that an item passes as it falls from <paramref name="tile"/>.</summary>
    public IEnumerable<Point> Downstream(Point tile)
    {
        // The starting tile is not yielded. The walk ends at the first tile without a link, so the
        // links must not form a ring.
        while (_next.TryGetValue(tile, out tile))
            yield return tile;
    }

    /// <summary>
    /// For a tile without links the walk is empty and the tile itself is tested, so a relic already
    /// at the exit counts.
    /// </summary>
    public bool LeadsToExit(Point tile) => _exits.Contains(Downstream(tile).LastOrDefault(tile));
}
