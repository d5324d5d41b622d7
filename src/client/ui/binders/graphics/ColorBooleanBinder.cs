namespace Starwhisker.UI;

/// <summary>A binder that lets a flag choose between two colours for one kind of drawable.</summary>
public abstract class ColorBooleanBinder<TWidget> : ValueBinder<bool> where TWidget : Drawable
{
    [Authored] private TWidget? _widget;
    [Authored] private Color _ableColor = Color.Grey;
    [Authored] private Color _unableColor = Color.Red;

    protected override void Show(bool value) => Own(ref _widget).Color = value ? _ableColor : _unableColor;
}

/// <summary>Lets a flag choose the colour of a graphic.</summary>
public sealed class GraphicColorBooleanBinder : ColorBooleanBinder<Graphic>;

/// <summary>Lets a flag choose the colour of a sprite renderer.</summary>
public sealed class SpriteColorBooleanBinder : ColorBooleanBinder<SpriteRenderer>;
