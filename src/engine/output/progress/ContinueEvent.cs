namespace Starwhisker.Engine;

/// <summary>A game that had run out of swaps goes on with more.</summary>
public sealed class ContinueEvent : OutputEvent
{
    public int AdditionalSwaps { get; set; }
    public int Used { get; set; }
    public int Total { get; set; }

    public override void Reset() => (AdditionalSwaps, Used, Total) = (0, 0, 0);
}
