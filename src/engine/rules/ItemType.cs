namespace Starwhisker.Engine;

/// <summary>How an item takes part in play.</summary>
public enum ItemType
{
    /// <summary>What an empty tile reports.</summary>
    Undefined = -1,

    /// <summary>An ordinary coloured item.</summary>
    Cell,

    Artifact,
    UniversalSwapCell,
}
