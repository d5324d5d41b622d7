namespace Starwhisker.UI;

/// <summary>A binder that lets a flag choose between two colours for one kind of drawable.</summary>
public abstract class ColorBooleanBinder<TWidget> : ValueBinder<bool> where TWidget : Drawable
{
    [Authored] private TWidget? _widget;
    [Authored] private Color _ableColor = Color.Grey;
    [Authored] private Color _unableColor = Color.Red;

    protected override void Show(bool value) => Own(ref _widget).Color = value ? _ableColor : _unableColor;
}
