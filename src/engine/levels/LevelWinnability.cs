namespace Starwhisker.Engine;

/// <summary>Finds what makes a level impossible to finish, whatever the player does, naming the entry and the reason.</summary>
/// <remarks>
/// Asked only of a level whose entries are all there and lie on the board. It refuses only what no play can mend: where a
/// swap, a slide, a teleport or a recolouring spell could still bring what a goal needs, the level stands. The way of a
/// relic leaves out tile kinds and modifiers, which can only stop a move, so that it never misses a way that play has.
/// </remarks>
internal sealed class LevelWinnability
{
    private static readonly PositionConverter Converter = new();
    private static readonly Direction[] Sides = [Direction.Left, Direction.Right, Direction.Top, Direction.Bottom];

    private readonly LevelDescription _level;
    private readonly Dictionary<Point, LevelTileDescription> _tiles = [];

    // As on the board, a later entry at a position takes the place of an earlier one, and a generator draws from the queue
    // of the last generator at its side; a replaced generator itself still feeds its tile.
    private readonly Dictionary<Point, LevelEdgeDescription> _edges = [];
    private readonly Dictionary<Point, Item[]> _queues = [];
    private readonly List<LevelEdgeDescription> _generators;

    private LevelWinnability(LevelDescription level)
    {
        _level = level;
        foreach (var tile in level.Tiles)
            _tiles[tile.Position] = tile;
        foreach (var edge in level.Edges)
        {
            _edges[edge.Position] = edge;
            if (edge.Type is EdgeType.Input)
                _queues[edge.Position] = edge.Queue ?? [];
        }

        _generators = [.. level.Edges.Where(edge => edge.Type is EdgeType.Input && Fed(edge) is not null)];
    }

    /// <summary>Why the level can never be finished, first reason first; nothing when it can.</summary>
    public static IEnumerable<string> Refusals(LevelDescription level) => new LevelWinnability(level).Refusals();

    private IEnumerable<string> Refusals()
    {
        var tiles = nameof(_level.Tiles);
        foreach (var (index, tile) in _level.Tiles.Index())
        {
            var first = Array.FindIndex(_level.Tiles, other => other.Position == tile.Position);
            if (first < index)
                yield return $"$.{tiles}[{index}]: Position is that of $.{tiles}[{first}], and a cell holds one tile.";
        }

        // The board cannot even be laid with such a generator.
        foreach (var (index, edge) in _level.Edges.Index())
        {
            if (edge.Type is EdgeType.Input && Fed(edge) is null)
                yield return $"$.{nameof(_level.Edges)}[{index}]: a generator feeds the tile that its {nameof(edge.Direction)} points to across its side, and there is none.";
        }

        foreach (var (index, goal) in _level.Requirements.Index())
        {
            if (Unreachable(goal) is { } reason)
                yield return $"$.{nameof(_level.Requirements)}[{index}]: {reason}";
        }
    }

    private string? Unreachable(LevelRequirementDescription goal) => goal.Type switch
    {
        LevelRequirementType.CollectItem when goal.Id is not ItemId.Universal => Uncollectable(goal),
        LevelRequirementType.Modifier => Unbreakable(goal),
        _ => null,
    };

    // An item comes onto the board only from a tile, a generator's queue or a generator's draw; teleports move items,
    // bonuses keep their colour, and matches make the universal item. A spell recolours items to the colour of one that lies
    // on the board, and never makes a relic.
    private string? Uncollectable(LevelRequirementDescription goal)
    {
        var drawn = _generators.Count > 0 && _level.AvailableItems!.Contains(goal.Id);
        var held = _level.Tiles.Count(tile => tile.Item?.Id == goal.Id) + _queues.Values.Sum(queue => queue.Count(item => item.Id == goal.Id));
        if (!drawn && held == 0)
            return $"no item {goal.Id} can come onto the board: it lies on no tile and in no generator's {nameof(LevelEdgeDescription.Queue)}, and no generator draws it from {nameof(_level.AvailableItems)}.";

        // A queue is emptied once and never refilled, so what is not drawn is all there will be, unless a spell can turn
        // another colour into it.
        var relic = goal.Id is ItemId.Artifact;
        var asked = Asked(goal);
        if (!drawn && asked > held && relic)
            return $"the goals ask for {asked} relics up to here, and only {held} on tiles and in generators' {nameof(LevelEdgeDescription.Queue)}s can ever come onto the board.";
        if (!drawn && asked > held && !OtherColourComes(goal.Id))
            return $"the goals ask for {asked} items {goal.Id} up to here, and only {held} on tiles and in generators' {nameof(LevelEdgeDescription.Queue)}s can ever come onto the board, with no other colour for a spell to turn into it.";

        return relic ? Stranded() : null;
    }

    private bool OtherColourComes(int colour)
    {
        return _level.Tiles.Any(tile => tile.Item is { } item && Other(item.Id))
            || _queues.Values.Any(queue => queue.Any(item => Other(item.Id)))
            || (_generators.Count > 0 && _level.AvailableItems!.Any(Other));

        bool Other(int id) => id != colour && id is not (ItemId.Artifact or ItemId.Universal);
    }

    // A relic leaves only through an exit, and gets there only from where it lies or is generated, moved by falls, slides,
    // teleports and the player's swaps: no spell or shuffle moves it.
    private string? Stranded()
    {
        if (!_level.Tiles.Any(IsExit))
            return $"a relic is collected only through an exit, and no tile falls towards an {EdgeType.Output} edge that points back into it.";

        var drawn = _level.AvailableItems!.Contains(ItemId.Artifact);
        Queue<Point> next = new([
            .. _level.Tiles.Where(tile => tile.Item?.Id == ItemId.Artifact).Select(tile => tile.Position),
            .. _generators.Where(edge => drawn || _queues[edge.Position].Any(item => item.Id == ItemId.Artifact)).Select(edge => Fed(edge)!.Value),
        ]);
        HashSet<Point> seen = [.. next];
        while (next.TryDequeue(out var position))
        {
            var tile = _tiles[position];
            if (IsExit(tile))
                return null;

            foreach (var move in Moves(tile))
            {
                if (seen.Add(move))
                    next.Enqueue(move);
            }
        }

        return $"no relic can reach an exit: none lies on or is generated into a tile from which falls, slides, teleports and swaps lead to one.";
    }

    private IEnumerable<Point> Moves(LevelTileDescription tile)
    {
        if (Below(tile) is { } below)
        {
            yield return below;
            foreach (var side in (Direction[])[tile.Direction.Left(), tile.Direction.Right()])
            {
                if (_tiles.ContainsKey(below + Point.Direction(side)))
                    yield return below + Point.Direction(side);
            }
        }

        foreach (var side in Sides)
        {
            var neighbour = tile.Position + Point.Direction(side);
            if (_tiles.ContainsKey(neighbour) && _edges.GetValueOrDefault(SideOf(tile, side))?.Type is not EdgeType.Lock)
                yield return neighbour;
        }
    }

    // Where the tile's item falls: through a teleport whose entrance points back into the tile, else to the neighbour.
    private Point? Below(LevelTileDescription tile)
    {
        var target = _edges.GetValueOrDefault(SideOf(tile, tile.Direction)) is { Type: EdgeType.TeleportInput } entrance
            && entrance.Direction == tile.Direction.Invert()
                ? _level.Edges.FirstOrDefault(edge => edge.Type is EdgeType.TeleportOutput && edge.Index == entrance.Index) is { } way
                    ? Converter.EdgeToTile(way.Position, way.Direction)
                    : (Point?)null
                : tile.Position + Point.Direction(tile.Direction);
        return target is { } cell && _tiles.ContainsKey(cell) ? cell : null;
    }

    private bool IsExit(LevelTileDescription tile) =>
        _edges.GetValueOrDefault(SideOf(tile, tile.Direction)) is { Type: EdgeType.Output } exit && exit.Direction == tile.Direction.Invert();

    // A generator's direction must cross its side, as the board demands, and lead into a tile.
    private Point? Fed(LevelEdgeDescription edge)
    {
        var crosses = int.IsOddInteger(edge.Position.X) ? edge.Direction.IsVertical() : edge.Direction.IsHorizontal();
        return crosses && Converter.EdgeToTile(edge.Position, edge.Direction) is var tile && _tiles.ContainsKey(tile) ? tile : null;
    }

    private static Point SideOf(LevelTileDescription tile, Direction side) =>
        Converter.TileToEdgeInternal(tile.Position) + Point.Direction(side);

    // Modifiers are never made in play, and each counts once, at the hit that brings its level to 0.
    private string? Unbreakable(LevelRequirementDescription goal)
    {
        // A goal of a higher level takes only the hits that leave a modifier above 0, and those count nothing.
        if (goal.Level != 0)
            return $"{nameof(goal.Level)} must be 0: a modifier counts when a hit brings it to level 0, which a goal of level {goal.Level} never takes.";

        var held = _level.Tiles.Sum(tile => tile.Modifiers?.Count(modifier => modifier.Id == goal.Id && modifier.Level > 0) ?? 0);
        var asked = Asked(goal);
        return asked <= held
            ? null
            : $"the goals ask for {asked} modifiers {goal.Id} up to here, and the board's tiles hold only {held} of them above level 0.";
    }

    // Goals of the same kind are counted down one after another, and an item or a modifier counts towards one of them.
    private long Asked(LevelRequirementDescription goal) => _level.Requirements
        .Take(Array.IndexOf(_level.Requirements, goal) + 1)
        .Where(other => other.Type == goal.Type && other.Id == goal.Id)
        .Sum(other => (long)other.Value);
}
