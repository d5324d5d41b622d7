namespace Starwhisker.Players;

/// <summary>What the dispatchers of all player events have in common.</summary>
internal interface IDispatcher;
