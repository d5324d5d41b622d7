namespace Starwhisker.Screens;

/// <summary>Routes for the mascot, as data; the shipped maps place their spots in the template instead.</summary>
public sealed class LocationCharacterPositions : DataAsset
{
    public CharacterPosition[] Positions = [];
}

/// <summary>The points of one route.</summary>
public sealed class CharacterPosition
{
    public Engine.Point[] Positions = [];
}
