namespace Starwhisker.Engine;

/// <summary>Every way to lay some shapes over one cell, as sets of offsets from it.</summary>
internal sealed class MatchPattern
{
    public Point[][] Offsets { get; private set; } = [];

    public void AddPattern(string text) => Offsets = [.. Offsets, .. MatchPatternParser.Parse(text)];
}
