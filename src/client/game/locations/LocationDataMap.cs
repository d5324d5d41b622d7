/*
 * Sorts the locations once and remembers each one's position, so that a lookup or a step to a
 * neighbour needs no search.
 */
namespace Starwhisker.Game;

/// <summary>The catalogue of locations, in the order of their ids.</summary>
public sealed class LocationDataMap
{
    private readonly Dictionary<LocationId, int> _positions = [];

    public LocationDataMap(LocationsData data)
    {
        // Refusing an empty catalogue is what lets First index without a check.
        Locations = data.Locations is [] ? throw new ArgumentException("there are no locations") : data.Locations;
        // Sorts the catalogue's own array in place; the positions below depend on it.
        Array.Sort(Locations);
        foreach (var (position, location) in Locations.Index())
            _positions[location.LocationId] = position;
    }

    public LocationData[] Locations { get; }

    public int Count => Locations.Length;

    public LocationData First => Locations[0];

    public LocationData? Get(LocationId id) => Beside(id, 0);

    public LocationData? GetNext(LocationId id) => Beside(id, 1);

    public LocationData? GetPrev(LocationId id) => Beside(id, -1);

    /// <summary>
    /// Steps by position, not by id: with ids 1, 3 and 7, the next after 1 is 3, and after 7 comes
    /// null.
    /// </summary>
    private LocationData? Beside(LocationId id, int offset) =>
        _positions.TryGetValue(id, out var position) ? Locations.ElementAtOrDefault(position + offset) : null;
}
