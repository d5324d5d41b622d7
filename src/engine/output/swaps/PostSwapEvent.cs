namespace Starwhisker.Engine;

/// <summary>Two items have been exchanged and the swap is counted.</summary>
public sealed class PostSwapEvent : SwapEvent;
