namespace Starwhisker.Play;

/// <summary>A lit tile, and its piece of the outline around the lit tiles.</summary>
public sealed record TileMaskPoint
{
    public Point Point;

    /// <summary>The index of one of the tile template's outlines.</summary>
    public int material;

    /// <summary>In degrees, counter-clockwise.</summary>
    public int rotation;
}
