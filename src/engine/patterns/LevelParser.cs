namespace Starwhisker.Engine;

/// <summary>No level is written as a pattern text: see <see cref="LevelReader"/>.</summary>
internal static class LevelParser
{
    public static LevelDescription? Parse(string data) => null;
}
