namespace Starwhisker.Game;

/// <summary>The catalogue of locations, as it is written.</summary>
public sealed class LocationsData : DataAsset
{
    public LocationData[] Locations { get; set; } = [];
}
