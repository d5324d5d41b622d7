namespace Starwhisker.Game;

/// <summary>A node below a <see cref="Storage"/>.</summary>
public sealed class StoragePath : Persistence<StoragePath>;
