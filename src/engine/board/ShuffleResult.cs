namespace Starwhisker.Engine;

/// <summary>The exchanges of one reshuffle, in the order in which they were made.</summary>
internal sealed class ShuffleResult
{
    public List<Swap> Shuffles { get; } = [];

    public readonly record struct Swap(Point From, Point To);
}
