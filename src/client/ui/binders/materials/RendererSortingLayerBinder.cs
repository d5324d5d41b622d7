/*
 * Copies the canvas's layer and order to the renderer at creation and at each enabling; a change
 * of the canvas in between reaches the renderer only through another call of SetCanvasLayer.
 * Nothing is copied while either reference is missing.
 */
namespace Starwhisker.UI;

/// <summary>Gives a renderer the sorting layer and order of a canvas.</summary>
public sealed class RendererSortingLayerBinder : Component
{
    [Authored] private Canvas? _parentCanvas;
    [Authored] private Drawable? _mesh;

    public void SetCanvasLayer()
    {
        if (_parentCanvas is not null && _mesh is not null)
            (_mesh.Layer, _mesh.Order) = (_parentCanvas.Layer, _parentCanvas.Order);
    }

    protected override void OnCreate()
    {
        _mesh ??= GetComponent<Drawable>();
        _parentCanvas ??= SceneObject.GetComponentInParent<Canvas>();
        SetCanvasLayer();
    }

    protected override void OnEnable() => SetCanvasLayer();
}
