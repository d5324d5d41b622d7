using System.Text.Json;

namespace Starwhisker.Client.Tests;

/// <summary>A level for a test, drawn as rows of letters, with a generator wherever gravity enters its rectangle.</summary>
/// <remarks>
/// "grwbvy" are the gems and their capitals the bonus gems; "*" is the rainbow orb, "@" the artifact, "." an empty tile,
/// a space a hole, and "?" a gem that the seed chooses.
/// </remarks>
public sealed class FixtureBoard(params string[] rows)
{
    public const int Artifact = 10;
    public const int Ice = 1;
    public const int Moss = 2;

    private const string Gems = "grwbvy";

    private static readonly JsonSerializerOptions Format = new() { IgnoreReadOnlyProperties = true };

    private readonly List<LevelEdgeDescription> _edges = [];
    private readonly List<(Point Tile, Modifier Modifier)> _modifiers = [];
    private readonly List<LevelRequirementDescription> _goals = [];

    public int Seed { get; set; } = 1;

    public int Swaps { get; init; } = 500;

    public Direction Gravity { get; init; } = Direction.Bottom;

    /// <summary>How many of the gems are drawn at random.</summary>
    public int Colours { get; init; } = 6;

    /// <summary>The cell of the first letter.</summary>
    public Point Corner { get; init; }

    /// <summary>Puts an edge on a side of a tile, in place of the generator that may be there.</summary>
    /// <param name="queue">What a generator emits first, in the letters of the rows.</param>
    public FixtureBoard Edge(EdgeType type, int x, int y, Direction side, byte index = 0, string queue = "")
    {
        _edges.Add(EdgeAt(type, new(x, y), side, index, queue));
        return this;
    }

    public FixtureBoard Cover(int id, int level, params (int X, int Y)[] tiles)
    {
        _modifiers.AddRange(tiles.Select(tile => (new Point(tile.X, tile.Y), new Modifier { Id = id, Level = level })));
        return this;
    }

    /// <summary>Adds a goal; a board that is given none cannot be won.</summary>
    public FixtureBoard Goal(LevelRequirementType type, int id, int value, int level = 0)
    {
        _goals.Add(new() { Type = type, Id = id, Value = value, Level = level });
        return this;
    }

    public string ToJson()
    {
        var letters = ChooseGems();
        var tiles = (
            from row in letters.Index()
            from cell in row.Item.Index()
            where cell.Item != ' '
            let position = Corner + new Point(cell.Index, row.Index)
            select new LevelTileDescription
            {
                Position = position,
                Direction = Gravity,
                Item = ItemOf(cell.Item),
                Modifiers = [.. _modifiers.Where(cover => cover.Tile == position).Select(cover => cover.Modifier)],
            }).ToArray();

        var cells = tiles.Select(tile => tile.Position).ToHashSet();
        var upstream = Point.Direction(Gravity.Invert());
        var generators = tiles
            .Where(tile => !Enumerable.Range(1, tiles.Length).Any(step => cells.Contains(tile.Position + upstream * step)))
            .Select(tile => EdgeAt(EdgeType.Input, tile.Position, Gravity.Invert(), 0, ""));
        var level = new LevelDescription
        {
            RandomSeed = Seed,
            Swaps = Swaps,
            Tiles = tiles,
            Edges = [.. _edges.Concat(generators).DistinctBy(edge => edge.Position)],
            AvailableItems = [.. Enumerable.Range(1, Colours)],
            Requirements = _goals is [] ? [new() { Type = LevelRequirementType.CollectItem, Id = 1, Value = 9999 }] : [.. _goals],
        };
        return JsonSerializer.Serialize(level, Format);
    }

    private static LevelEdgeDescription EdgeAt(EdgeType type, Point tile, Direction side, byte index, string queue) => new()
    {
        Type = type,
        Position = tile * 2 + 1 + Point.Direction(side),
        Direction = side.Invert(),
        Index = index,
        Queue = [.. queue.Select(letter => ItemOf(letter)!)],
    };

    private static Item? ItemOf(char letter) => letter switch
    {
        '.' => null,
        '*' => new(7, 0),
        '@' => new(Artifact, 0),
        _ => new(Gems.IndexOf(char.ToLowerInvariant(letter)) + 1, char.IsUpper(letter) ? 1 : 0),
    };

    // Never like the gem two places away, so that the board starts at rest.
    private char[][] ChooseGems()
    {
        var random = new Random(Seed);
        char[][] letters = [.. rows.Select(row => row.ToCharArray())];
        foreach (var (y, row) in letters.Index())
        {
            for (var x = 0; x < row.Length; x++)
            {
                var free = Gems[..Colours].Except([At(x - 2, y), At(x + 2, y), At(x, y - 2), At(x, y + 2)]).ToArray();
                if (row[x] == '?')
                    row[x] = free[random.Next(free.Length)];
            }
        }

        return letters;

        char At(int x, int y) => char.ToLowerInvariant(letters.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? ' ');
    }
}
