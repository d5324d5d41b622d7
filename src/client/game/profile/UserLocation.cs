/*
 * Wraps one location's storage node and hands out its level objects, whose setters write through
 * Store here, so a single signal announces progress anywhere in the location.
 */
namespace Starwhisker.Game;

/// <summary>The player's progress through one location.</summary>
public sealed class UserLocation(LocationId locationId, StoragePath node, Signal onChange)
{
    private readonly Dictionary<int, UserLocationLevel> _levels = [];

    public LocationId LocationId { get; } = locationId;

    public bool Available
    {
        get => node["available"].BoolValue;
        set => Store(node["available"], value);
    }

    public UserLocationLevel this[int index] => GetUserLevel(index);

    public UserLocationLevel GetUserLevel(int index)
    {
        // Built on first request and then reused; the index is not checked against a level count.
        if (!_levels.TryGetValue(index, out var level))
            _levels[index] = level = new(this, index, node[$"{index}"]);

        return level;
    }

    /// <summary>Saves and announces a piece of progress, if it is news.</summary>
    internal void Store<T>(StoragePath path, T value) where T : IEquatable<T>
    {
        // Only equality is tested: 3 stars over 3 neither saves nor fires, but 2 over 3 is stored.
        if (value.Equals(path.GetValue<T>()))
            return;

        path.SetValue(value);
        onChange.Fire();
    }
}
