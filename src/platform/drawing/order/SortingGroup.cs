namespace Starwhisker.Platform;

/// <summary>Gives its layer and order to the drawables below it that name none. What it leaves unset, it inherits.</summary>
public class SortingGroup : DrawScope
{
    public SortingLayer? Layer;
    public int? Order;

    protected internal override void Apply(ref DrawState state)
    {
        state.Layer = Layer ?? state.Layer;
        state.Order = Order ?? state.Order;
    }
}
