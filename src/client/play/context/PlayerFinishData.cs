namespace Starwhisker.Play;

/// <summary>How an attempt at a level ended.</summary>
public sealed record PlayerFinishData(EngineFinishReason Reason, int Stars, int Score);
