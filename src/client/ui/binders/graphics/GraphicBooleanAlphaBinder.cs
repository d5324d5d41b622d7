namespace Starwhisker.UI;

/// <summary>Lets a flag choose between two opacities, for one graphic or for a whole branch.</summary>
public sealed class GraphicBooleanAlphaBinder : ValueBinder<bool>
{
    [Authored] private Graphic? _widget;
    [Authored] private float _trueVal;
    [Authored] private float _falseVal;
    [Authored] private bool _applyToChilds;

    protected override void Show(bool value)
    {
        var branch = _applyToChilds ? SceneObject.GetComponentsInChildren<Graphic>() : [];
        foreach (var graphic in branch.Prepend(_widget ??= GetComponent<Graphic>()))
            graphic?.Color = graphic.Color.WithAlpha(value ? _trueVal : _falseVal);
    }
}
