namespace Starwhisker.Engine;

/// <summary>The game is over; a win may be reported twice.</summary>
public sealed class FinishEvent : OutputEvent
{
    public EngineFinishReason Reason { get; set; }
}
