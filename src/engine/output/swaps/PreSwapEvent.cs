namespace Starwhisker.Engine;

/// <summary>Two items are about to be exchanged.</summary>
public sealed class PreSwapEvent : SwapEvent;
