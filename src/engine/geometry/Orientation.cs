namespace Starwhisker.Engine;

/// <summary>The axis of a swap, or the axis along which an item crosses a tile's side.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}
