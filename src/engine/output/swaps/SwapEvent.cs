namespace Starwhisker.Engine;

/// <summary>A player's swap, with the swaps allowed and the swaps made.</summary>
public abstract class SwapEvent : OutputEvent
{
    public Swap Swap { get; set; } = null!;
    public int Total { get; set; }
    public int Used { get; set; }

    public override void Reset() => (Swap, Total, Used) = (null!, 0, 0);
}
