/*
 * Generates boards of varied size, gravity, contents and edges. Make draws the picture first, then
 * sets up the tiles, and finally lets Borders and Teleports add edges that depend on each tile's
 * gravity. All chance comes from the Random passed in, so a seed reproduces its level, and an
 * added or moved draw changes the levels that existing seeds give. The arrangement must leave
 * items no circular path, which limits where gravity turns and where teleports lead.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>Levels with everything that a designer may put on a board, in arrangements that none would.</summary>
internal static class RandomLevels
{
    private static readonly Direction[] Gravities = [Direction.Bottom, Direction.Top, Direction.Left, Direction.Right];

    public static LevelDescription Make(Random random)
    {
        var (width, height, colours) = (random.Next(3, 10), random.Next(3, 10), random.Next(4, 7));
        // Each colour counts ten times against one for each special symbol, and a prefix of random
        // length decides which specials occur. Holes need a prefix of at least seven; the full
        // eleven with four colours makes 5 symbols of 51 a hole.
        var symbols = string.Concat(Enumerable.Repeat("123456"[..colours], 10)) + "abUA..#####"[..random.Next(12)];
        var rows = Enumerable.Range(0, height).Select(_ => random.GetString(symbols, width));
        var level = Levels.Draw(string.Join('/', rows), swaps: random.Next(10) == 0 ? 100 : random.Next(3, 25)) with
        {
            RandomSeed = random.Next(),
            AvailableItems = [.. Enumerable.Range(1, colours)],
            Requirements =
            [
                Levels.Goal(LevelRequirementType.Stars, 300, level: 1),
                Levels.Goal(LevelRequirementType.CollectItem, random.Next(5, 60), id: 1),
                Levels.Goal(LevelRequirementType.Stars, 3000, level: 2),
                Levels.Goal((LevelRequirementType)random.GetItems([1, 2, 4, 5], 1)[0], 1, id: 3),
            ],
        };

        // The second gravity runs across the first, so that no item can fall in a circle.
        var gravity = random.GetItems(Gravities, 1)[0];
        var crossGravity = random.Next(3) == 0 ? gravity.Left() : gravity;
        foreach (var tile in level.Tiles)
        {
            // Two gravities meet only on boards whose width and height add up to more than 10,
            // because smaller ones have no cell with X + Y above 8.
            tile.Direction = tile.Position.X + tile.Position.Y > 8 ? crossGravity : gravity;
            tile.Type = random.Next(40) == 0 ? (TileType)random.Next(3) : TileType.Movable;
            tile.Modifiers = random.Next(8) == 0 ? [new Modifier { Id = random.Next(1, 4), Level = random.Next(1, 3) }] : null;
        }

        // Teleports order their lanes along a single gravity, so they are left out when the board
        // has two.
        level.Edges = [.. Borders(level, random), .. crossGravity == gravity ? Teleports(level, gravity, random) : []];
        return level;
    }

    private static IEnumerable<LevelEdgeDescription> Borders(LevelDescription level, Random random)
    {
        var cells = level.Tiles.Select(tile => tile.Position).ToHashSet();
        foreach (var tile in level.Tiles)
        {
            var (position, down) = (tile.Position, Point.Direction(tile.Direction));
            // The tile has no neighbour upstream, so items may enter here: five times in six there
            // is an input, and one input in six starts with a queue of special items.
            if (!cells.Contains(position - down) && random.Next(6) > 0)
                yield return Levels.Edge(position, tile.Direction.Invert(), EdgeType.Input, random.Next(6) == 0 ? "aAU" : "");
            if (!cells.Contains(position + down) && random.Next(2) == 0)
                yield return Levels.Edge(position, tile.Direction, EdgeType.Output);
            if (random.Next(30) == 0)
                yield return Levels.Edge(position, tile.Direction.Left(), EdgeType.Lock);
        }
    }

    // Each leads to a lane further on, for the same reason.
    private static IEnumerable<LevelEdgeDescription> Teleports(LevelDescription level, Direction gravity, Random random)
    {
        // Of four random tiles, one per lane is kept, sorted and paired. Columns 5, 2, 5 and 7
        // become 2, 5 and 7, which gives the pair 2 and 5; the 7 is left alone and dropped below.
        var ends = random.GetItems(level.Tiles, 4).Select(tile => tile.Position).DistinctBy(Lane).OrderBy(Lane).Chunk(2);
        foreach (var (index, pair) in ends.Where(pair => pair.Length == 2 && random.Next(2) == 0).Index())
        {
            // Items leave at the lower end of the earlier lane and reappear at the upper end of
            // the later one, as gravity sees it.
            var entrance = Levels.Edge(pair[0], gravity, EdgeType.TeleportInput);
            var exit = Levels.Edge(pair[1], gravity.Invert(), EdgeType.TeleportOutput);
            // The shared index ties an entrance to its exit. It counts only the pairs that were
            // kept.
            entrance.Index = exit.Index = (byte)index;
            yield return entrance;
            yield return exit;
        }

        // A lane is the line along which items fall, so a column under vertical gravity and a row
        // otherwise.
        int Lane(Point point) => gravity.IsVertical() ? point.X : point.Y;
    }
}
