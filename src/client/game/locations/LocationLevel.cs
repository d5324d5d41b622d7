namespace Starwhisker.Game;

/// <summary>A location, and the index of one of its levels.</summary>
public readonly record struct LocationLevel(LocationId LocationId, int Level);

/// <summary>Turns a place on the map into the address that a level is opened by.</summary>
public static class LocationLevelEx
{
    public static Level ToLevel(this LocationLevel place) => new(place.LocationId, place.Level);
}
