using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>Reads a level from its JSON text.</summary>
public static partial class LevelReader
{
    /// <summary>The most columns and rows of a board: a tile lies at 0 to 15 on both axes, and a board has at most 256 cells.</summary>
    /// <remarks>Twice what the shipped boards use, and still small enough to be seen whole and settled in a frame.</remarks>
    public const int MaxExtent = 16;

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

        var mistake = level is null ? "$: null is no level." : Mistakes(level).FirstOrDefault() ?? LevelWinnability.Refusals(level).FirstOrDefault();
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
