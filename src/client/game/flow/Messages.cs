namespace Starwhisker.Game;

/// <summary>The game has been built and may begin.</summary>
public sealed record StartMessage : IMessage;

/// <summary>The player wants to play a level.</summary>
public sealed record OpenLevelMessage(Level Level) : IMessage;

/// <summary>The player leaves the level for the map.</summary>
public sealed record ExitLevelMessage : IMessage;

/// <summary>The player starts the level again; with no life to pay for it, the store opens instead.</summary>
public sealed record RestartLevelMessage(bool RemoveLives, Action? OnStoreClosed = null) : IMessage;

/// <summary>A level has been won.</summary>
public sealed record SetAvailableNextLevelMessage(PlayerFinishData Data, LevelInfo Info) : IMessage;

/// <summary>The player goes on from a won level to the next.</summary>
public sealed record NextLevelMessage : IMessage;

/// <summary>The player buys more swaps for a level that has run out of them.</summary>
public sealed record ContinueLevelMessage(Action? OnSuccess = null, Action? OnFail = null) : IMessage;
