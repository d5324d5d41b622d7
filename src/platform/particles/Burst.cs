namespace Starwhisker.Platform;

/// <summary>A number of particles born together, some seconds into each round of their system.</summary>
public readonly record struct Burst(int Count, float Time)
{
    public Burst(int count) : this(count, 0) { }
}
