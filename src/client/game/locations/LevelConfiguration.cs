namespace Starwhisker.Game;

/// <summary>Where a level's description is, with its file extension.</summary>
public sealed record LevelConfiguration(string Path);
