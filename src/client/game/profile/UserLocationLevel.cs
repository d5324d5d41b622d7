/*
 * Reads a level's unlock flag, stars and score straight from its storage node, holding no copy,
 * and writes them through the owning location's Store, which skips equal values and fires the
 * location's signal.
 */
namespace Starwhisker.Game;

/// <summary>Whether a level is unlocked, and the player's best result on it.</summary>
public sealed class UserLocationLevel(UserLocation location, int levelId, StoragePath node)
{
    public UserLocation Location { get; } = location;

    public int LevelId { get; } = levelId;

    public bool Available
    {
        get => node["available"].BoolValue;
        set => Location.Store(node["available"], value);
    }

    public int Stars
    {
        get => node["stars"].IntValue;
        set => Location.Store(node["stars"], value);
    }

    public int Score
    {
        get => node["score"].IntValue;
        set => Location.Store(node["score"], value);
    }
}
