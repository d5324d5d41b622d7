using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>One level: its board, goals and swaps, and the seed that makes it play the same every time.</summary>
public sealed record LevelDescription
{
    public int RandomSeed { get; set; }
    public int Swaps { get; set; }

    [JsonRequired]
    public LevelRequirementDescription[] Requirements { get; set; } = [];

    /// <summary>The tiles, in the order in which every rule walks the board.</summary>
    [JsonRequired]
    public LevelTileDescription[] Tiles { get; set; } = [];

    [JsonRequired]
    public LevelEdgeDescription[] Edges { get; set; } = [];

    /// <summary>The ids that generators draw from; building an engine sorts them in place.</summary>
    [JsonRequired]
    public int[]? AvailableItems { get; set; }

    public string? Description { get; set; }
    public string? Title { get; set; }
}
