namespace Starwhisker.Game;

/// <summary>The level lists of all locations, in the order of their file and by id.</summary>
public sealed class LocationConfigurationMap
{
    private readonly Dictionary<LocationId, LocationConfiguration> _byId = [];

    public LocationConfigurationMap(LocationConfiguration[] locations)
    {
        Locations = locations;
        foreach (var location in locations)
            _byId[new(location.Id)] = location;
    }

    public LocationConfiguration[] Locations { get; }

    public bool HasLevels(LocationId id) => _byId.GetValueOrDefault(id) is { Count: > 0 };

    public LocationConfiguration GetLocation(LocationId id) => _byId[id];

    public LevelConfiguration GetLevel(LocationId id, int index) => GetLocation(id).GetLevel(index);
}
