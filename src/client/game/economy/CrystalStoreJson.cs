using System.Text.Json;
using System.Text.Json.Nodes;

namespace Starwhisker.Game;

/// <summary>The gifts as the profile keeps them; spelt out, as setting up the serializer took a tenth of the start.</summary>
internal static class CrystalStoreJson
{
    public static string Write(CrystalStore[] gifts) => new JsonArray([.. gifts.Select(ToNode)]).ToString();

    /// <summary>Null unless the text is a list of gifts that each give something.</summary>
    public static CrystalStore[]? Read(string text)
    {
        try
        {
            var gifts = JsonNode.Parse(text)?.AsArray().Select(FromNode).ToArray();
            return gifts is [_, ..] && Array.TrueForAll(gifts, gift => gift.Count > 0) ? gifts : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static JsonObject ToNode(CrystalStore gift) => new()
    {
        [nameof(gift.Index)] = gift.Index,
        [nameof(gift.Count)] = gift.Count,
        [nameof(gift.TotalMillis)] = gift.TotalMillis,
        [nameof(gift.FinishMillis)] = gift.FinishMillis,
    };

    private static CrystalStore FromNode(JsonNode? node) => new()
    {
        Index = (int?)node?[nameof(CrystalStore.Index)] ?? 0,
        Count = (int?)node?[nameof(CrystalStore.Count)] ?? 0,
        TotalMillis = (long?)node?[nameof(CrystalStore.TotalMillis)] ?? 0,
        FinishMillis = (long?)node?[nameof(CrystalStore.FinishMillis)] ?? 0,
    };
}
