namespace Starwhisker.Engine;

/// <summary>How an item gets from one tile to the next.</summary>
public enum MoveType
{
    Fall,
    Teleport,
}
