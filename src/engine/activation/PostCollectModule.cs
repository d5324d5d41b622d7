namespace Starwhisker.Engine;

/// <summary>Collects what the player's own action hit.</summary>
internal sealed class PostCollectModule : CollectModule;
