namespace Starwhisker.Platform;

/// <summary>How an image fits its sprite to its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Over the whole rectangle; a sprite with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>As large as fits inside the rectangle, in its own proportions.</summary>
    KeepAspect,

    /// <summary>As small as covers the rectangle, in its own proportions; the rest hangs over the edges.</summary>
    Cover,

    /// <summary>Only the share that <see cref="Image.FillAmount"/> gives.</summary>
    Filled,
}

/// <summary>Shows a sprite in a rectangle or, without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite;

    public ImageMode Mode;

    /// <summary>Makes a nine-sliced border thicker or thinner than it was drawn.</summary>
    public float BorderScale = 1;

    public FillMethod FillMethod;
    public float FillAmount = 1;
    public bool FillReversed;

    protected override void Paint(Painter painter, Rect rect, Color color)
    {
        var sprite = OverrideSprite ?? Sprite;
        if (Mode == ImageMode.Filled)
            painter.Filled(sprite, rect, color, FillMethod, FillAmount, FillReversed);
        else if (sprite is null)
            painter.Sprite(null, rect, color);
        else if (Mode == ImageMode.Stretch)
            painter.Sliced(sprite, rect, color, BorderScale);
        else
            painter.Sprite(sprite, InProportion(sprite.Size, rect), color);
    }

    private Rect InProportion(Vector2 size, Rect rect)
    {
        var scale = rect.Size / size;
        var even = Mode == ImageMode.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y);
        return Rect.Around(rect.Center, size * even);
    }
}
