namespace Starwhisker.Game;

/// <summary>The player goes on from a won level to the next.</summary>
public sealed record NextLevelMessage : IMessage;
