/*
 * Wraps a location's number so that only the default value can be other than positive.
 */
namespace Starwhisker.Game;

/// <summary>The number of a location, from 1; the map is travelled in its order.</summary>
public readonly record struct LocationId : IComparable<LocationId>, IComparable
{
    public LocationId(int id) =>
        Id = id > 0 ? id : throw new ArgumentException($"a location's id must be above 0, and is {id}");

    /// <summary>
    /// The default skips the constructor and its check, which leaves Id at 0.
    /// </summary>
    public static LocationId Invalid => default;

    public int Id { get; }

    public bool IsValid => Id > 0;

    /// <summary>
    /// Saved progress is filed under this text, so another format would no longer find it.
    /// </summary>
    public string GetStorageKey() => $"{Id}";

    public int CompareTo(LocationId other) => Id.CompareTo(other.Id);

    public int CompareTo(object? obj) => obj is LocationId other ? CompareTo(other) : 1;

    public override string ToString() => GetStorageKey();
}
