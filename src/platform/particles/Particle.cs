namespace Starwhisker.Platform;

/// <summary>One living particle, in the units and axes of its system's object.</summary>
internal struct Particle
{
    /// <summary>Where in the scene the system's object was at the particle's birth.</summary>
    public Vector2 Birthplace;

    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;

    /// <summary>From 0 to 1; keeps particles from swaying and fluttering in step.</summary>
    public float Phase;

    public int Sprite;
}
