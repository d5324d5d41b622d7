namespace Starwhisker.UI;

/// <summary>Lets a flag choose the colour of a sprite renderer.</summary>
public sealed class SpriteColorBooleanBinder : ColorBooleanBinder<SpriteRenderer>;
