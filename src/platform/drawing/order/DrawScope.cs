namespace Starwhisker.Platform;

/// <summary>A component that, while enabled, changes how everything on its object and below is drawn.</summary>
public abstract class DrawScope : Component
{
    protected internal abstract void Apply(ref DrawState state);
}
