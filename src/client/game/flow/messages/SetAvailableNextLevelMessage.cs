namespace Starwhisker.Game;

/// <summary>A level has been won.</summary>
public sealed record SetAvailableNextLevelMessage(PlayerFinishData Data, LevelInfo Info) : IMessage;
