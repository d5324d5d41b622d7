namespace Starwhisker.Engine;

/// <summary>A board without a legal swap was reshuffled by a series of exchanges.</summary>
public sealed class ShuffleEvent : OutputEvent
{
    public List<ShuffleSwap> Swaps { get; } = [];

    public override void Reset() => Swaps.Clear();

    internal void InitializeFrom(List<ShuffleResult.Swap> swaps) =>
        Swaps.AddRange(swaps.Select(swap => new ShuffleSwap { From = swap.From, To = swap.To }));

    /// <summary>Two cells that exchanged their items; they may be one and the same.</summary>
    public sealed class ShuffleSwap
    {
        public Point From { get; set; }
        public Point To { get; set; }
    }
}
