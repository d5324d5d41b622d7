using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>Reads a level from its JSON text.</summary>
public static partial class LevelReader
{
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

        var mistake = level is null ? "$: null is no level." : Mistakes(level).FirstOrDefault();
        return mistake is null ? level! : throw new FormatException($"{source}, {mistake}");
    }

    private static IEnumerable<string> Mistakes(LevelDescription level) =>
    [
        .. Each(level.Requirements, nameof(level.Requirements), goal => Unknown(goal.Type)),
        .. Each(level.Tiles, nameof(level.Tiles), Mistake),
        .. Each(level.Edges, nameof(level.Edges), Mistake),
        .. Each(level.AvailableItems, nameof(level.AvailableItems), _ => null),
    ];

    private static string? Mistake(LevelTileDescription tile) => tile switch
    {
        { Position.X: < 0 } or { Position.Y: < 0 } => "Position is negative.",
        _ when !tile.Direction.IsValidDirection() => "Direction must be Bottom, Left, Right or Top.",
        _ => Unknown(tile.Type) ?? Gap(tile.Modifiers, nameof(tile.Modifiers)),
    };

    private static string? Mistake(LevelEdgeDescription edge) => int.IsEvenInteger(edge.Position.X + edge.Position.Y)
        ? "Position is no tile side: exactly one of X and Y must be odd."
        : Unknown(edge.Type) ?? Gap(edge.Queue, nameof(edge.Queue));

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
