namespace Starwhisker.Play;

/// <summary>The level that is being loaded or played, with what the catalogues say of it.</summary>
public sealed record LevelInfo(LocationId LocationId, int Level, LevelConfiguration LevelData, LocationData LocationData);
