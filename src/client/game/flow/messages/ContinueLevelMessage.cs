namespace Starwhisker.Game;

/// <summary>The player buys more swaps for a level that has run out of them.</summary>
public sealed record ContinueLevelMessage(Action? OnSuccess = null, Action? OnFail = null) : IMessage;
