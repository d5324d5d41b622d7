namespace Starwhisker.Engine;

/// <summary>Why a game is over.</summary>
public enum EngineFinishReason
{
    None,
    Error,
    MaxTick,
    RequirementComplete,
    SwapsEnded,
}
