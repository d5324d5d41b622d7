/*
 * Compares the group's opacity with the last one written at each update, and touches the material
 * only when they differ.
 */
namespace Starwhisker.UI;

/// <summary>Keeps the opacity of a material's colour equal to that of a canvas group.</summary>
public sealed class CanvasGroupAlfaToMaterialBinder : Component
{
    [Authored] private string _alphaPropertyName = "";
    [Authored] private CanvasGroup? _canvasGroup;
    [Authored] private Drawable? _mesh;

    private float _previousAlpha;

    protected override void OnCreate()
    {
        if (_canvasGroup is null)
        {
            _mesh = GetComponent<Drawable>();
            // The mesh gets its own material first, so that fading it does not change others that
            // share the material.
            _mesh?.Material = _mesh.OwnMaterial;
            _canvasGroup = SceneObject.GetComponentInParent<CanvasGroup>();
        }

        // Starting from the material's present opacity makes the first update write only if the
        // group's differs.
        _previousAlpha = _mesh?.Material?.GetColor(_alphaPropertyName).A ?? 0;
    }

    protected override void OnUpdate()
    {
        if (_mesh?.Material is not { } material || _canvasGroup is null || _alphaPropertyName is "")
            return;

        if (_canvasGroup.Alpha == _previousAlpha)
            return;

        _previousAlpha = _canvasGroup.Alpha;
        material.SetColor(_alphaPropertyName, material.Color.WithAlpha(_previousAlpha));
    }
}
