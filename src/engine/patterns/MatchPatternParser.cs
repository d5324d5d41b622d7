namespace Starwhisker.Engine;

/// <summary>Reads a match shape as seen from each of its cells in turn.</summary>
internal static class MatchPatternParser
{
    public static Point[][] Parse(string pattern) => ToOffsets(PatternParser.Parse(pattern, byPivot: false));

    public static Point[][] ToOffsets(Point[] offsets) =>
        Array.ConvertAll(offsets, origin => Array.ConvertAll(offsets, point => point - origin));
}
