/*
 * Tests whether shapes built from pattern texts fit around a cell. The constructor stores the
 * shapes as offset sets, and both public Match overloads lead to the private one, which tries the
 * sets in turn and reads the board through GetTileBySwap, so a swap is judged as if already made.
 * Subclasses choose priority, shapes and bonus, and PairCombination replaces both overloads while
 * keeping SwappedTiles.
 */
namespace Starwhisker.Engine;

/// <summary>A family of shapes that count as a match, with its priority and the bonus item that it leaves.</summary>
internal abstract class MatchCombination : IMatchCombinations
{
    private static readonly int[] Colours = [ItemId.White, ItemId.Blue, ItemId.Green, ItemId.Red, ItemId.Violet, ItemId.Yellow];

    private readonly Dictionary<int, Item>? _generateItem;
    private readonly MatchPattern _pattern = new();

    protected MatchCombination(int priority, Func<int, Item>? leaves, params string[] shapes)
    {
        Priority = priority;
        // One Item is built per colour here and handed out by reference, so matches of that colour
        // share it; an id outside Colours gets null.
        _generateItem = leaves is null ? null : Colours.ToDictionary(colour => colour, leaves);
        foreach (var shape in shapes)
            AddPattern(shape);
    }

    public int Priority { get; }
    public Point[][] PatternOffsets => _pattern.Offsets;

    public static (Tile First, Tile Second) SwappedTiles(Swap swap, ITileGridProvider grid) =>
        grid.GetTile(swap.First) is { IsEmpty: false } first && grid.GetTile(swap.Second) is { IsEmpty: false } second
            ? (first, second)
            : throw new InvalidOperationException("невозможно перемещать пустые ячейки");

    public void AddPattern(string text) => _pattern.AddPattern(text);

    /// <summary>Whether the other tile continues the pivot's shape.</summary>
    public virtual bool ItemsEquals(Tile pivot, Tile other) => pivot.HasColourOf(other);

    public Item? GetGenerateItem(Item item) => _generateItem?.GetValueOrDefault(item.Id);

    public virtual bool Match(Point tilePosition, ITileGridProvider grid, MatchCombinationsResult? result) =>
        Match(tilePosition, grid, null, result);

    public virtual bool Match(Swap swap, ITileGridProvider grid, MatchCombinationsResult? result)
    {
        // Every cell of every shape lies in a line of three.
        var (first, second) = SwappedTiles(swap, grid);
        // Both ends are tried before the answers are combined, so one swap can record two matches;
        // writing the calls straight into the || would stop after the first.
        var atFirst = first.LinesUpWith(second) && Match(swap.First, grid, swap, result);
        var atSecond = second.LinesUpWith(first) && Match(swap.Second, grid, swap, result);
        return atFirst || atSecond;
    }

    protected static Item Bonus(int colour) => new(colour, LevelId.L1);

    private bool Match(Point position, ITileGridProvider grid, Swap? swap, MatchCombinationsResult? result)
    {
        var pivot = grid.GetTileBySwap(swap, position)
            ?? throw new NullReferenceException("невозможно производить поиск относительно несуществующей ячейке");
        var item = pivot.Item ?? throw new NullReferenceException("невозможно производить поиск комбинаций для пустой ячейки");

        // The first set that fits ends the search, so a pivot yields at most one match per
        // combination, and shapes listed earlier win.
        foreach (var offsets in PatternOffsets)
        {
            if (!Fits(offsets))
                continue;

            result?.AddMatch(new Match(position, Place(offsets, position), GetGenerateItem(item), Priority));
            return true;
        }

        return false;

        bool Fits(Point[] offsets)
        {
            foreach (var offset in offsets)
            {
                // A missing neighbour only rules out this set, whereas a missing or empty pivot
                // throws above.
                if (grid.GetTileBySwap(swap, position + offset) is not { } tile || !ItemsEquals(pivot, tile))
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Cells keep the order of the offsets, which matters because MatchCombinationsResult.Equals
    /// compares them in sequence.
    /// </summary>
    private static Point[] Place(Point[] offsets, Point position)
    {
        var cells = new Point[offsets.Length];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = position + offsets[i];

        return cells;
    }
}
