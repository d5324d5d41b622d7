namespace Starwhisker.Game;

/// <summary>The player wants to play a level.</summary>
public sealed record OpenLevelMessage(Level Level) : IMessage;
