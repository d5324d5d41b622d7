/*
 * Works out what a swap or a cast would break and make, without touching the board. OfSwap lands
 * the two swapped items in turn and OfCast breaks each tile within the spell's reach; both end in
 * Break, which spreads through blasts. The results gather in Broken, Made and Colour, which
 * Priorities then weighs. Everything reads items through ItemAt, so that the swap counts as made.
 */
namespace Starwhisker.Levels;

/// <summary>What a move breaks and makes at once, as a person foresees it: blasts included, cascades not.</summary>
internal sealed class Forecast
{
    private readonly Stage _stage;
    private readonly IEngineState _board;
    private readonly Swap? _swap;

    private Forecast(Stage stage, IEngineState board, Swap? swap) => (_stage, _board, _swap) = (stage, board, swap);

    public HashSet<Point> Broken { get; } = [];
    public List<Item> Made { get; } = [];

    /// <summary>The colour that a swap adds to the spell sequence.</summary>
    public int Colour { get; private set; }

    public static Forecast OfSwap(Stage stage, IEngineState board, Swap swap)
    {
        var forecast = new Forecast(stage, board, swap);

        // Of two matches the one on the first tile gives the colour, so it comes last.
        forecast.Land(swap.Second, swap.First);
        forecast.Land(swap.First, swap.Second);
        return forecast;
    }

    public static Forecast OfCast(Stage stage, IEngineState board, SpellType spell, Point target)
    {
        var forecast = new Forecast(stage, board, swap: null);
        foreach (var tile in stage.Tiles.Where(tile => forecast.Reaches(spell, target, tile)))
            forecast.Break(tile);
        return forecast;
    }

    /// <summary>The item on a tile once the swap is made.</summary>
    public Item? ItemAt(Point tile) =>
        _board.GetItem(tile == _swap?.First ? _swap.Second : tile == _swap?.Second ? _swap.First : tile);

    private bool Reaches(SpellType spell, Point target, Point tile)
    {
        var (across, down) = (Math.Abs(tile.X - target.X), Math.Abs(tile.Y - target.Y));
        // The splash is a block of 3 by 3, and the centre spell a diagonal cross of at most nine
        // tiles. The cases that compare ids need an item on the target, which the bot ensures by
        // offering only tiles with gems.
        return spell switch
        {
            SpellType.SplashByValue or SpellType.RandomSplashByValue => across <= 1 && down <= 1,
            SpellType.DestroySelectedHorizontalLine => down == 0,
            SpellType.DestroySelectedVerticalLine => across == 0,
            SpellType.DestroyCenterItemAsStart => across == down && across <= 2,
            SpellType.DiagonalSplash => across == down,
            SpellType.ChainDestroy => ItemAt(tile)?.Id == ItemAt(target)!.Id && across <= 2 && down <= 2,
            SpellType.DestroySomeItem or SpellType.DestoryAllByItemId => ItemAt(tile)?.Id == ItemAt(target)!.Id,
            _ => tile == target,
        };
    }

    private void Land(Point tile, Point partner)
    {
        var (item, other) = (ItemAt(tile)!, ItemAt(partner)!);
        // An orb breaks itself and all gems of its partner's colour; two orbs together hit every
        // tile. Relics among them are left out by Break.
        if (item.Id is ItemId.Universal)
        {
            Colour = other.Id;
            Break(tile);
            foreach (var hit in _stage.Tiles.Where(hit => other.Id is ItemId.Universal || ItemAt(hit)?.Id == other.Id))
                Break(hit);
        }
        else if (item.Id is not ItemId.Artifact)
        {
            // Two gems with a level go off even without a match. Each call breaks only its own
            // tile, so it takes both calls to set off the pair.
            if (item.Level > 0 && other.Level > 0)
                Break(tile);
            Match(tile, item.Id);
        }
    }

    private void Match(Point tile, int colour)
    {
        // The union counts the crossing tile once: a row of 3 and a column of 3 give 5 tiles,
        // which makes a gem of level 1. An orb needs 5 in one line.
        var (row, column) = (Line(tile, colour, Point.Right), Line(tile, colour, Point.Bottom));
        Point[] matched = [.. row.Union(column)];
        if (matched.Length == 0)
            return;

        Colour = colour;
        Array.ForEach(matched, Break);
        if (row.Count >= 5 || column.Count >= 5)
            Made.Add(new Item(ItemId.Universal, 0));
        else if (matched.Length > 3)
            Made.Add(new Item(colour, 1));
    }

    /// <summary>The run of one colour through a tile; nothing if it is too short to match.</summary>
    private List<Point> Line(Point tile, int colour, Point step)
    {
        // Steps back to the start of the run first, so the count is the same from whichever tile
        // of the run it begins.
        while (ItemAt(tile - step)?.Id == colour)
            tile -= step;

        List<Point> line = [];
        for (; ItemAt(tile)?.Id == colour; tile += step)
            line.Add(tile);
        return line.Count >= 3 ? line : [];
    }

    private void Break(Point tile)
    {
        // A tile is added before its blast spreads, and a second visit stops here. Without that,
        // two gems in each other's blast would recurse without end.
        if (ItemAt(tile) is not { Id: not ItemId.Artifact } item || !Broken.Add(tile))
            return;

        foreach (var offset in _stage.Campaign.Rules.ItemsProvider.Require(item.Id).GetLevel(item.Level).Activator?.Offsets ?? [])
            Break(tile + offset);
    }
}
