using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>Reads a level from its JSON text.</summary>
public static partial class LevelReader
{
    /// <summary>The most columns and rows of a board: a tile lies at 0 to 15 on both axes, and a board has at most 256 cells.</summary>
    /// <remarks>Twice what the shipped boards use, and still small enough to be seen whole and settled in a frame.</remarks>
    public const int MaxExtent = 16;

    private static readonly PositionConverter Converter = new();

    /// <param name="source">The name that an error calls the text by, such as its file.</param>
    /// <exception cref="FormatException">The text is no level; the message says what is wrong and where.</exception>
    public static LevelDescription Read(string text, string source = "level")
    {
        LevelDescription? level;
        try
        {
            level = JsonSerializer.Deserialize(text.TrimStart('\uFEFF'), LevelJson.Default.LevelDescription);
        }
        catch (JsonException error)
        {
            // Some of the serializer's messages end in a location of their own, with lines counted from 0.
            var what = error.Message.Split(" Path: ")[0];
            throw new FormatException($"{source}, line {error.LineNumber + 1}, {error.Path}: {what}", error);
        }

        var mistake = level is null ? "$: null is no level." : Mistakes(level).FirstOrDefault() ?? Unwinnable(level).FirstOrDefault();
        return mistake is null ? level! : throw new FormatException($"{source}, {mistake}");
    }

    // A board that cannot be played is refused here: nothing later stops a board without tiles, moves or a reachable goal.
    private static IEnumerable<string> Mistakes(LevelDescription level) =>
    [
        .. Whole(level.Swaps < 1, nameof(level.Swaps), "must be at least 1."),
        .. Whole(level.Requirements is [], nameof(level.Requirements), "a level needs a goal."),
        .. Each(level.Requirements, nameof(level.Requirements), Mistake),
        .. Whole(level.Tiles is [], nameof(level.Tiles), "a board needs a tile."),
        .. Whole(level.Tiles?.Length > MaxExtent * MaxExtent, nameof(level.Tiles), $"a board has at most {MaxExtent * MaxExtent} cells."),
        .. Each(level.Tiles, nameof(level.Tiles), Mistake),
        .. Each(level.Edges, nameof(level.Edges), Mistake),
        .. Each(level.AvailableItems, nameof(level.AvailableItems), _ => null),
    ];

    // Asked only of a level whose entries are all there and lie on the board.
    private static IEnumerable<string> Unwinnable(LevelDescription level) =>
    [
        .. from tile in level.Tiles.Index()
           let first = Array.FindIndex(level.Tiles, other => other.Position == tile.Item.Position)
           where first < tile.Index
           select $"$.{nameof(level.Tiles)}[{tile.Index}]: Position is that of $.{nameof(level.Tiles)}[{first}], and a cell holds one tile.",
        .. Each(level.Requirements, nameof(level.Requirements), goal => Unreachable(goal, level)),
    ];

    private static string? Unreachable(LevelRequirementDescription goal, LevelDescription level) => goal.Type switch
    {
        LevelRequirementType.CollectItem when goal.Id is not ItemId.Universal => Uncollectable(goal, level),
        LevelRequirementType.Modifier => Unbreakable(goal, level),
        _ => null,
    };

    // An item comes onto the board only from a tile, a generator's queue or a generator's draw; teleports move items,
    // spells recolour them to a colour already there, bonuses keep their colour, and matches make the universal item.
    private static string? Uncollectable(LevelRequirementDescription goal, LevelDescription level)
    {
        var comes = level.AvailableItems!.Contains(goal.Id)
            || level.Tiles.Any(tile => tile.Item?.Id == goal.Id)
            || level.Edges.Any(edge => edge.Type is EdgeType.Input && edge.Queue?.Any(item => item.Id == goal.Id) is true);
        if (!comes)
            return $"no item {goal.Id} can come onto the board: it is neither in {nameof(level.AvailableItems)}, on a tile nor in a generator's {nameof(LevelEdgeDescription.Queue)}.";

        if (goal.Id is not ArtifactId.Artifact)
            return null;

        // No spell or match makes a relic, so unless generators draw it, those on tiles and in the queues are all there
        // will be: a queue is emptied once and never refilled, and a later generator at a position replaces its queue.
        if (!level.AvailableItems!.Contains(goal.Id))
        {
            var relics = level.Tiles.Count(tile => tile.Item?.Id == goal.Id) + level.Edges
                .Where(edge => edge.Type is EdgeType.Input)
                .GroupBy(edge => edge.Position, (_, generators) => generators.Last().Queue?.Count(item => item.Id == goal.Id) ?? 0)
                .Sum();
            var asked = Asked(goal, level);
            if (asked > relics)
                return $"the goals ask for {asked} relics up to here, and only {relics} on tiles and in generators' {nameof(LevelEdgeDescription.Queue)}s can ever come onto the board.";
        }

        // A relic leaves only through an exit: an Output edge on the side towards which its tile falls, pointing back in.
        return level.Tiles.Any(tile => IsExit(tile, level.Edges))
            ? null
            : $"a relic is collected only through an exit, and no tile falls towards an {EdgeType.Output} edge that points back into it.";
    }

    // Modifiers are never made in play, and each counts once, at the hit that brings its level to 0.
    private static string? Unbreakable(LevelRequirementDescription goal, LevelDescription level)
    {
        // A goal of a higher level takes only the hits that leave a modifier above 0, and those count nothing.
        if (goal.Level != 0)
            return $"{nameof(goal.Level)} must be 0: a modifier counts when a hit brings it to level 0, which a goal of level {goal.Level} never takes.";

        var held = level.Tiles.Sum(tile => tile.Modifiers?.Count(modifier => modifier.Id == goal.Id && modifier.Level > 0) ?? 0);
        var asked = Asked(goal, level);
        return asked <= held
            ? null
            : $"the goals ask for {asked} modifiers {goal.Id} up to here, and the board's tiles hold only {held} of them above level 0.";
    }

    // Goals of the same kind are counted down one after another, and an item or a modifier counts towards one of them.
    private static long Asked(LevelRequirementDescription goal, LevelDescription level) => level.Requirements
        .Take(Array.IndexOf(level.Requirements, goal) + 1)
        .Where(other => other.Type == goal.Type && other.Id == goal.Id)
        .Sum(other => (long)other.Value);

    // A later edge at a position takes the place of an earlier one, as on the board.
    private static bool IsExit(LevelTileDescription tile, LevelEdgeDescription[] edges) =>
        edges.LastOrDefault(edge => edge.Position == Converter.TileToEdgeInternal(tile.Position) + Point.Direction(tile.Direction))
            is { Type: EdgeType.Output } exit && exit.Direction == tile.Direction.Invert();

    private static string? Mistake(LevelRequirementDescription goal) =>
        goal.Value < 1 ? $"{nameof(goal.Value)} must be at least 1." : Unknown(goal.Type);

    private static string? Mistake(LevelTileDescription tile) => tile switch
    {
        { Position.X: < 0 } or { Position.Y: < 0 } => "Position is negative.",
        { Position.X: >= MaxExtent } or { Position.Y: >= MaxExtent } => $"Position lies outside the {MaxExtent} by {MaxExtent} cells of a board.",
        _ when !tile.Direction.IsValidDirection() => "Direction must be Bottom, Left, Right or Top.",
        _ => Unknown(tile.Type) ?? Gap(tile.Modifiers, nameof(tile.Modifiers)),
    };

    // Sides lie on the doubled lattice, so they reach one step further than the tiles' centres.
    private static string? Mistake(LevelEdgeDescription edge) => edge.Position switch
    {
        { X: < 0 or > 2 * MaxExtent } or { Y: < 0 or > 2 * MaxExtent } => $"Position lies outside the {MaxExtent} by {MaxExtent} cells of a board.",
        _ when int.IsEvenInteger(edge.Position.X + edge.Position.Y) => "Position is no tile side: exactly one of X and Y must be odd.",
        _ => Unknown(edge.Type) ?? Gap(edge.Queue, nameof(edge.Queue)),
    };

    private static IEnumerable<string> Whole(bool wrong, string name, string problem) => wrong ? [$"$.{name}: {problem}"] : [];

    private static string? Unknown<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? null : $"{value} is no {typeof(T).Name}.";

    private static string? Gap(object[]? entries, string name) =>
        entries is not null && Array.IndexOf(entries, null) >= 0 ? $"{name} holds a null." : null;

    private static IEnumerable<string> Each<T>(T[]? entries, string name, Func<T, string?> check) => entries is null
        ? [$"$.{name}: must be an array."]
        : from entry in entries.Index()
          let mistake = entry.Item is null ? "must not be null." : check(entry.Item)
          where mistake is not null
          select $"$.{name}[{entry.Index}]: {mistake}";

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        UseStringEnumConverter = true)]
    [JsonSerializable(typeof(LevelDescription))]
    private sealed partial class LevelJson : JsonSerializerContext;
}
