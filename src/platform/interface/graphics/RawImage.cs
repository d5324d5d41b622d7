namespace Starwhisker.Platform;

/// <summary>Stretches a texture over a rectangle or, without one, a plain colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;

    protected override void Paint(Painter painter, Rect rect, Color color) => painter.Texture(Texture, rect, color);
}
