namespace Starwhisker.Engine;

/// <summary>What a modifier blocks until it is broken.</summary>
public enum ModifierType
{
    None,

    /// <summary>Holds the tile's item in place.</summary>
    Armor,

    /// <summary>Blocks nothing.</summary>
    Substrate,

    /// <summary>Holds the tile's item in place and lets none in.</summary>
    Box,
}
