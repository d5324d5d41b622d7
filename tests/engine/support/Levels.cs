/*
 * Turns short strings into level descriptions and items back into symbols, so that tests can state
 * a board and its outcome in the same notation. Draw makes the basic level, and the With methods
 * add edges, modifiers and goals to it in a chain. ItemOf and SymbolOf are each other's inverse
 * for the symbols listed below and have to be changed together.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>Levels drawn as text, with a slash between rows.</summary>
/// <remarks>1 to 6 are plain items, a to f their bonus items, U universal, A an artifact, a dot empty and # a hole.</remarks>
internal static class Levels
{
    /// <summary>A level without generators that cannot be won.</summary>
    public static LevelDescription Draw(string picture, int swaps = 20) => new()
    {
        RandomSeed = 1,
        Swaps = swaps,
        Requirements = [new LevelRequirementDescription { Type = LevelRequirementType.None }],
        AvailableItems = [1, 2, 3, 4, 5, 6],
        Tiles =
        [
            .. from row in picture.Split('/').Index()
               from cell in row.Item.Index()
               where cell.Item != '#'
               select new LevelTileDescription
               {
                   // The place in the row is X and the row's number is Y. Holes were filtered out
                   // above and get no tile at all, while a dot gets a tile whose item is null.
                   Position = new Point(cell.Index, row.Index), Direction = Direction.Bottom, Item = ItemOf(cell.Item),
               },
        ],
    };

    /// <summary>
    /// Adds the id to the character before the first symbol: id 2 gives '0' + 2 = '2' at level L0
    /// and 'a' - 1 + 2 = 'b' above it. The two special ids must be matched first.
    /// </summary>
    public static char SymbolOf(Item? item) => item switch
    {
        null => '.',
        { Id: ItemId.Universal } => 'U',
        { Id: ItemId.Artifact } => 'A',
        _ => (char)((item.Level == LevelId.L0 ? '0' : 'a' - 1) + item.Id),
    };

    /// <summary>An edge that points into the tile whose side it is.</summary>
    public static LevelEdgeDescription Edge(Point tile, Direction side, EdgeType type, string queue = "") => new()
    {
        Position = new PositionConverter().TileToEdge(tile, side),
        Type = type,
        Direction = side.Invert(),
        Queue = [.. queue.Select(symbol => ItemOf(symbol)!)],
    };

    public static LevelDescription WithEdge(
        this LevelDescription level, int x, int y, Direction side, EdgeType type, string queue = "") =>
        level with { Edges = [.. level.Edges, Edge(new Point(x, y), side, type, queue)] };

    /// <summary>
    /// Changes the tile in place and returns the same level, whereas WithEdge and WithGoals return
    /// a copy. It replaces the tile's earlier modifiers and throws if the cell is a hole.
    /// </summary>
    public static LevelDescription WithModifier(this LevelDescription level, int x, int y, int id, int hits)
    {
        level.Tiles.Single(tile => tile.Position.Equals(x, y)).Modifiers = [new Modifier { Id = id, Level = hits }];
        return level;
    }

    /// <summary>
    /// The given goals replace the one that keeps a drawn level from being won.
    /// </summary>
    public static LevelDescription WithGoals(this LevelDescription level, params LevelRequirementDescription[] goals) =>
        level with { Requirements = goals };

    public static LevelRequirementDescription Goal(LevelRequirementType type, int value, int id = 0, int level = 0) =>
        new() { Type = type, Value = value, Id = id, Level = level };

    /// <summary>
    /// U and A come before the general cases, since their codes lie below 'a' and the last arm
    /// would read A as id 17.
    /// </summary>
    private static Item? ItemOf(char symbol) => symbol switch
    {
        '.' => null,
        'U' => new Item(ItemId.Universal, LevelId.L0),
        'A' => new Item(ItemId.Artifact, LevelId.L0),
        >= 'a' => new Item(symbol - 'a' + 1, LevelId.L1),
        _ => new Item(symbol - '0', LevelId.L0),
    };
}
