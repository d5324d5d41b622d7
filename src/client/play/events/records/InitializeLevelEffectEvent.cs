namespace Starwhisker.Play;

/// <summary>The board has been built.</summary>
public sealed class InitializeLevelEffectEvent : PlayerEvent;
