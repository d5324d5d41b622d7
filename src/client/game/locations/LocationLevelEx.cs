namespace Starwhisker.Game;

/// <summary>Turns a place on the map into the address that a level is opened by.</summary>
public static class LocationLevelEx
{
    public static Level ToLevel(this LocationLevel place) => new(place.LocationId, place.Level);
}
