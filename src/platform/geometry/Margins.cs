namespace Starwhisker.Platform;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all) : this(all, all) { }

    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the margins take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
