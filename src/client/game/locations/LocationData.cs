namespace Starwhisker.Game;

/// <summary>What a location looks like: its icon, and where its map and the scenery of its levels are.</summary>
public sealed class LocationData : DataAsset, IComparable<LocationData>
{
    public int Id { get; set; }

    public new string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public ResourceReference MenuTemplate { get; set; } = null!;

    public ResourceReference LevelBackground { get; set; } = null!;

    public ResourceReference LevelPreset { get; set; } = null!;

    public ResourceReference LevelRequirementPreset { get; set; } = null!;

    public ResourceReference LevelTemplate { get; set; } = null!;

    public Sprite? Icon { get; set; }

    public LocationId LocationId => new(Id);

    public int CompareTo(LocationData? other) => other is null ? 1 : Id.CompareTo(other.Id);
}
