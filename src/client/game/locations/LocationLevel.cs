namespace Starwhisker.Game;

/// <summary>A location, and the index of one of its levels.</summary>
public readonly record struct LocationLevel(LocationId LocationId, int Level);
