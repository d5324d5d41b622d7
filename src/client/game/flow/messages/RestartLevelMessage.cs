namespace Starwhisker.Game;

/// <summary>The player starts the level again; with no life to pay for it, the store opens instead.</summary>
public sealed record RestartLevelMessage(bool RemoveLives, Action? OnStoreClosed = null) : IMessage;
