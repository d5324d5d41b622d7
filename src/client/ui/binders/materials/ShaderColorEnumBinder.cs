namespace Starwhisker.UI;

/// <summary>Gives a named colour of a renderer's own material the colour that goes with an enumeration value.</summary>
public sealed class ShaderColorEnumBinder : GraphicColorEnumBinder
{
    [Authored] private string _propertyName = Material.ColorProperty;
    [Authored] private Drawable? _rendererWidget;

    protected override void Paint(Color color) => Own(ref _rendererWidget).OwnMaterial.SetColor(_propertyName, color);
}
