/*
 * Turns a seed, a size and a list of item ids into a drafted board. GenerateNext checks its input,
 * then fills a map cell by cell, with ChooseItem weighing each id against the cells already laid.
 * If that raised a warning and a scan finds matches, BalanceField swaps neighbouring tiles until a
 * scan finds none or its limit is reached. One EngineRandom serves both drafting and balancing, so
 * adding or removing a draw shifts the later ones.
 */
using TileMap = System.Collections.Generic.OrderedDictionary<Starwhisker.Engine.Point, Starwhisker.Engine.LevelTileDescription>;

namespace Starwhisker.Engine;

/// <summary>Drafts a rectangular board for a level designer, trying to leave no ready match on it.</summary>
public sealed partial class TileGridGenerator(int randomSeed, IEngineProviders providers)
{
    private const int MaxOperations = 1000;
    private const int ChainLength = 3;

    /// <param name="iteration">Which variant of the seed's board to make.</param>
    public Grid GenerateNext(int width, int height, int[] availableItems, int iteration = 0)
    {
        Check(availableItems, iteration);
        var random = new EngineRandom(randomSeed);
        // Skips iteration + 1 draws, so iteration 0 drops one and iteration 2 drops three;
        // variants start at different points of the same sequence.
        for (var i = 0; i <= iteration; i++)
            random.Next();

        List<LevelEdgeDescription> edges = [];
        List<string> warnings = [];
        TileMap map = [];
        // Columns run left to right and cells top to bottom, so the cells above and to the left
        // are already laid when ChooseItem looks at them.
        for (var x = 0; x < width; x++)
        {
            // Each column gets one generator over its top cell; with an empty queue it has no
            // fixed items to emit first.
            var top = new PositionConverter().TileToEdge(new Point(x, 0), Direction.Top);
            edges.Add(new() { Position = top, Type = EdgeType.Input, Direction = Direction.Bottom, Queue = [] });
            for (var y = 0; y < height; y++)
            {
                var position = new Point(x, y);
                var item = new Item(ChooseItem(map, position, availableItems, random, warnings), LevelId.L0);
                map[position] = new() { Position = position, Direction = Direction.Bottom, Item = item, Modifiers = [] };
            }
        }

        if (warnings.Count > 0 && FindMatches(map).Count > 0)
        {
            warnings.Add(BalanceField(map, random)
                ? "была произведена балансировка"
                : $"ошибка при балансировке, слишком много операций: \"перевышено {MaxOperations} операций\"");
        }

        return new Grid([.. map.Values], edges, warnings, width, height);
    }

    private void Check(int[] availableItems, int iteration)
    {
        if (availableItems is null)
            throw new ArgumentNullException(nameof(availableItems), "availableItems == null");
        if (availableItems.Length == 0)
            throw new ArgumentException("availableItems.Length == 0");
        if (iteration < 0)
            throw new ArgumentException("iteration must bee >= 0");
        if (Array.Exists(availableItems, id => providers.ItemsProvider.Get(id) is null))
            throw new ArgumentException("item description not found");
    }

    private static int ChooseItem(TileMap map, Point position, int[] ids, EngineRandom random, List<string> warnings)
    {
        // As many draws as there are ids, of which the last is never taken.
        for (var budget = ids.Length - 1; budget >= 0; budget--)
        {
            var id = ids[random.Next(ids.Length)];
            if (budget > 0 && (position.X < 2 || position.Y < 2 || !FormsChain(id)))
                return id;
        }

        warnings.Add("достигнут лимит операций, возможно, добавьте к-во доступных предетов на уровне");
        // The fallback draws nothing: it takes the first id in array order that forms no chain, or
        // ids[0] with a second warning when there is none. A single available id always ends here,
        // as its only draw is the one never taken.
        var fallback = Array.FindIndex(ids, id => !FormsChain(id));
        if (fallback < 0)
            warnings.Add("не получилось создать поле без совпадений");
        return ids[Math.Max(fallback, 0)];

        bool FormsChain(int id) => ItemAboveFormsChain(map, position, id) || ItemAtLeftFormsChain(map, position, id);
    }

    private static bool ItemAboveFormsChain(TileMap map, Point position, int id) =>
        position.Y >= 2 && (IdAt(map, position + Point.Top) == id || IdAt(map, position + Point.Top * 2) == id);

    private static bool ItemAtLeftFormsChain(TileMap map, Point position, int id) =>
        IdAt(map, position + Point.Left) == id && IdAt(map, position + Point.Left * 2) == id;

    /// <summary>
    /// Null means that no tile is laid there, and it equals no id, so cells off the board never
    /// complete a chain.
    /// </summary>
    private static int? IdAt(TileMap map, Point position) => map.TryGetValue(position, out var tile) ? tile.Item!.Id : null;

    /// <summary>
    /// Scan needs a TileGrid, so each call builds a throwaway one from the map as it stands.
    /// </summary>
    private List<Match> FindMatches(TileMap map)
    {
        // Matching draws nothing and looks at no edge.
        var level = new LevelDescription { Tiles = [.. map.Values], AvailableItems = [] };
        var matches = new MatchCombinationsResult();
        providers.MatchesProvider.Scan(new TileGrid(null!, level, providers, EngineEnvironment.DefaultDebugClient), matches);
        return matches.Combinations;
    }

    /// <summary>
    /// False means that the limit was reached; the swaps made until then stay in the map.
    /// </summary>
    private bool BalanceField(TileMap map, EngineRandom random)
    {
        var operations = 0;
        while (FindMatches(map) is { Count: > 0 } matches)
        {
            // An earlier swap may already have changed a later match of this list, which is why
            // the outer loop scans afresh after each pass.
            foreach (var match in matches)
            {
                // Counts matches handled, not swaps: 1000 are worked on, and the next one gives
                // up.
                if (operations++ == MaxOperations)
                    return false;

                BreakMatch(match.Combination, map, random);
            }
        }

        return true;
    }

    // One round for every three cells, each on the first three.
    private static void BreakMatch(Point[] match, TileMap map, EngineRandom random)
    {
        // A match of five cells gets two rounds, at 0 and 3; each round ends at its first
        // successful swap.
        for (var cells = 0; cells < match.Length; cells += ChainLength)
        {
            foreach (var position in CutChainPart(match))
            {
                if (TryToSwapWithNeighbours(position, map, random))
                    break;
            }
        }
    }

    private static IEnumerable<Point> CutChainPart(Point[] match) => match.Take(ChainLength);

    private static bool TryToSwapWithNeighbours(Point position, TileMap map, EngineRandom random)
    {
        // Starts at a random direction and wraps round, so each is tried once: with four
        // directions and start 3, the order is 3, 0, 1, 2.
        var start = random.Next() % Point.Directions.Length;
        for (var i = 0; i < Point.Directions.Length; i++)
        {
            var neighbour = position + Point.Directions[(start + i) % Point.Directions.Length];
            // Skips neighbours off the board and those with the same id, since exchanging equal
            // ids would leave the match as it was.
            if (IdAt(map, neighbour) is not { } id || id == IdAt(map, position))
                continue;

            Swap(map, position, neighbour);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Whole tiles change places, so each Position must then be rewritten to agree with its key.
    /// Assigning to existing keys keeps the map's order, and with it the order of the finished
    /// board's tiles.
    /// </summary>
    private static void Swap(TileMap map, Point first, Point second)
    {
        (map[first], map[second]) = (map[second], map[first]);
        (map[first].Position, map[second].Position) = (first, second);
    }
}
