/*
 * Replaces the graphic's whole colour, opacity included, with the bound one at each showing.
 */
namespace Starwhisker.UI;

/// <summary>Colours a graphic.</summary>
public sealed class GraphicColorBinder : ValueBinder<Color>
{
    [Authored] private Graphic? _widget;

    protected override void Show(Color value) => Own(ref _widget).Color = value;
}
