namespace Starwhisker.Engine;

/// <summary>Reads the area of an item as offsets from the item's own cell.</summary>
public static class ItemActivatorParser
{
    public static Point[] Parse(string pattern) => PatternParser.Parse(pattern, byPivot: true);
}
