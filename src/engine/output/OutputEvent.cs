namespace Starwhisker.Engine;

/// <summary>Something the engine did; events are pooled, and the engine fills every reference before one is handed out.</summary>
public abstract class OutputEvent
{
    public int Tick { get; set; }

    /// <summary>Whether a pool holds the event, this engine's or another's, so that no two can hand it out.</summary>
    internal bool IsPooled { get; set; }

    /// <summary>Clears a pooled event before it is used again.</summary>
    public virtual void Reset()
    {
    }
}
