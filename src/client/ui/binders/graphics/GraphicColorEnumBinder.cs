namespace Starwhisker.UI;

/// <summary>Gives a graphic the colour that goes with an enumeration value.</summary>
public class GraphicColorEnumBinder : EnumBinder<GraphicColorEnumBinder.EnumBindingPair>
{
    [Authored] private Graphic? _widget;

    protected sealed override void Show(List<EnumBindingPair> matches) => matches.ForEach(pair => Paint(pair.Color));

    protected virtual void Paint(Color color) => Own(ref _widget).Color = color;

    /// <summary>The colour for one value.</summary>
    public sealed class EnumBindingPair : EnumPair
    {
        public Color Color;
    }
}
