namespace Starwhisker.Engine;

/// <summary>The phase of the tick in progress.</summary>
internal enum EngineTickState
{
    None,
    PreTick,
    Command,
    PostTick,
    FinalizeTick,
}
