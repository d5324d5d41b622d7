namespace Starwhisker.UI;

/// <summary>Gives a graphic elsewhere one opacity while this component runs, and another while it does not.</summary>
public sealed class ChangeGraphicAlphaOnObjectActivation : Component
{
    [Authored] private Graphic? _widget;
    [Authored] private float _onActive = 1;
    [Authored] private float _onInactive;

    protected override void OnEnable() => _widget?.Color = _widget.Color.WithAlpha(_onActive);

    protected override void OnDisable() => _widget?.Color = _widget.Color.WithAlpha(_onInactive);
}
