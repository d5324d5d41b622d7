namespace Starwhisker.Engine;

/// <summary>Something the engine did; events are pooled, and the engine fills every reference before one is handed out.</summary>
public abstract class OutputEvent
{
    public int Tick { get; set; }

    /// <summary>How many pools hold the event; a caller may give one back to the output of another engine.</summary>
    internal int Pools { get; set; }

    /// <summary>Clears a pooled event before it is used again.</summary>
    public virtual void Reset()
    {
    }
}
