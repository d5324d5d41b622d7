namespace Starwhisker.Play;

/// <summary>A lit tile, and its piece of the outline around the lit tiles.</summary>
public sealed record TileMaskPoint : IAfterLoad
{
    /// <summary>How many outlines the tile template has.</summary>
    public const int Outlines = 5;

    public Point Point;

    /// <summary>The index of one of the tile template's outlines.</summary>
    public int material;

    /// <summary>In degrees, counter-clockwise.</summary>
    public int rotation;

    // Checked with the script, so that a lesson never stops half drawn on the board.
    void IAfterLoad.OnAfterLoad()
    {
        if (material is < 0 or >= Outlines)
            throw new FormatException($"material is {material}, and the outlines are numbered 0 to {Outlines - 1}");
    }
}
