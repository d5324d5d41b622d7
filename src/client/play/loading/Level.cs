namespace Starwhisker.Play;

/// <summary>The address of a level: its location, and its index there from 0.</summary>
public readonly record struct Level(LocationId LocationId, int LevelIndex)
{
    /// <inheritdoc cref="UserController.GetLevelIndex"/>
    public int GetLevelIndex(UserController user) => user.GetLevelIndex(this);

    /// <inheritdoc cref="UserController.GetUserFriendlyLevelIndex"/>
    public int GetUserFriendlyLevelIndex(UserController user) => user.GetUserFriendlyLevelIndex(this);

    public override int GetHashCode() => (LocationId.Id * 397) ^ LevelIndex;

    public override string ToString() => $"[Level(location:{LocationId}, level:{LevelIndex})]";
}
