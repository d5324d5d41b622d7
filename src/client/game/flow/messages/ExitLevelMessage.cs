namespace Starwhisker.Game;

/// <summary>The player leaves the level for the map.</summary>
public sealed record ExitLevelMessage : IMessage;
