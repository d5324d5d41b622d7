namespace Starwhisker.Game;

/// <summary>The game has been built and may begin.</summary>
public sealed record StartMessage : IMessage;
