namespace Starwhisker.Platform;

/// <summary>A component that is seen. It is drawn by layer, then order, then its place in the hierarchy.</summary>
public abstract class Drawable : Component
{
    public Color Color = Color.White;

    /// <summary>May be shared with other drawables; to change it for this one alone, use <see cref="OwnMaterial"/>.</summary>
    public Material? Material;

    /// <summary>Unset, it is that of the nearest sorting group or canvas, and so is the order.</summary>
    public SortingLayer? Layer;
    public int? Order;

    private Material? _ownMaterial;

    /// <summary>The material, replaced first by a copy of itself if anything else might be using it.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = Material?.Copy() ?? new Material();
            return _ownMaterial;
        }
    }

    /// <summary>Called for every frame that is drawn. It must neither allocate nor change the scene.</summary>
    protected internal abstract void Paint(Painter painter);
}
