namespace Starwhisker.Engine;

/// <summary>The events that an engine has reported and its caller has yet to take, oldest first.</summary>
public interface IEngineOutput
{
    int Count { get; }

    OutputEvent Dequeue();

    /// <summary>Gives an event back for reuse; the records inside it stay valid, the event itself does not.</summary>
    void ReleaseToPool(OutputEvent evt);
}
