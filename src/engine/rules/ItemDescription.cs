/*
 * Describes an item kind whose levels are indexed from zero; GetLevel throws outside that range,
 * so ask HasLevel first.
 */
namespace Starwhisker.Engine;

/// <summary>One kind of board item.</summary>
public sealed class ItemDescription
{
    public int Id { get; set; }
    public ItemType Type { get; set; }
    public ItemLevelDescription[] Levels { get; set; } = [];
    public string Description { get; set; } = "";

    public ItemLevelDescription GetLevel(int level) => Levels[level];

    /// <summary>
    /// The cast turns a negative level into a huge number, so one comparison rejects both ends.
    /// </summary>
    public bool HasLevel(int level) => (uint)level < Levels.Length;
}
