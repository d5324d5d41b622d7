namespace Starwhisker.UI;

/// <summary>Lets a flag choose the colour of a graphic.</summary>
public sealed class GraphicColorBooleanBinder : ColorBooleanBinder<Graphic>;
