namespace Starwhisker.UI;

/// <summary>Makes a graphic clear while it has no picture, when it would be a plain rectangle, and restores its colour.</summary>
internal struct EmptyPictureHider
{
    private Color? _initialColor;

    public void Update(Graphic graphic, bool hasPicture)
    {
        _initialColor ??= graphic.Color;
        graphic.Color = hasPicture ? _initialColor.Value : Color.Clear;
    }
}
