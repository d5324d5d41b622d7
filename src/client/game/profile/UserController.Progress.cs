namespace Starwhisker.Game;

public sealed partial class UserController
{
    private readonly Dictionary<LocationId, UserLocation> _userLocations = [];

    /// <summary>The location whose map the menu shows.</summary>
    public LocationId LocationId
    {
        get => Storage["Location"].IntValue is > 0 and var id ? new(id) : LocationId.Invalid;
        set => SetLocationId(value, fire: true);
    }

    /// <summary>The furthest level that the player has reached.</summary>
    public LocationLevel LastAvailableLevel
    {
        get
        {
            var reached = LocationsData.Locations
                .Select(location => GetUserLocation(location.LocationId))
                .SkipWhile(location => !location.Available)
                .TakeWhile(location => location.Available)
                .LastOrDefault();
            return reached is null
                ? new(LocationsData.First.LocationId, 0)
                : new(reached.LocationId, GetLastAvailableLevel(reached.LocationId));
        }
    }

    public void SetLocationId(LocationId value, bool fire)
    {
        if (value == LocationId)
            return;

        Storage["Location"].IntValue = value.Id;
        if (fire)
            _onChange.Fire();
    }

    public UserLocation GetUserLocation(LocationId id)
    {
        if (!_userLocations.TryGetValue(id, out var location))
            _userLocations[id] = location = new(id, Storage["Locations"][id.GetStorageKey()], _onChange);

        return location;
    }

    /// <summary>The index before the location's first locked level: -1 when all are locked.</summary>
    public int GetLastAvailableLevel(LocationId id)
    {
        var location = GetUserLocation(id);
        var index = 0;
        while (location[index].Available)
            index++;

        return index - 1;
    }

    /// <summary>Makes a level available, and its location with it.</summary>
    public void Unlock(Level level)
    {
        var location = GetUserLocation(level.LocationId);
        location.Available = true;

        // Progress is counted from a location's first level, which a profile cleared with a level on offer has lost.
        location[0].Available = true;
        location[level.LevelIndex].Available = true;
    }

    private void OpenFirstLocation()
    {
        // Chosen first, so that whoever hears of the unlocking finds a current location.
        var first = LocationsData.First.LocationId;
        if (CurrentLocationData is null)
            SetLocationId(first, fire: false);

        Unlock(new(first, 0));
    }
}
