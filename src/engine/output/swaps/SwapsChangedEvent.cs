namespace Starwhisker.Engine;

/// <summary>Swaps were added, or spent by the end-of-level bonus.</summary>
public sealed class SwapsChangedEvent : OutputEvent
{
    public int Total { get; set; }
    public int Used { get; set; }
}
