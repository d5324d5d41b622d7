namespace Starwhisker.Platform;

/// <summary>What a drawable inherits from the scopes on its own object and above it.</summary>
public record struct DrawState()
{
    public SortingLayer Layer = SortingLayer.Default;
    public int Order;
    public float Alpha = 1;

    /// <summary>From 0 for the drawable's own colours to 1 for black.</summary>
    public float Shade;
    public bool IsGrey;

    /// <summary>World units to a local unit for what is not being scaled, or zero where there is no such norm.</summary>
    public float RestingScale;

    /// <summary>The part of the world outside which nothing shows.</summary>
    public Rect Clip = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public void ClipTo(Rect world) => Clip = Clip.Intersect(world);
}
