namespace Starwhisker.Platform;

/// <summary>Shows a sprite in the scene, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite;
    public bool FlipX;
    public bool FlipY;

    [Authored]
    private Vector2 _size;

    /// <summary>In scene units; the sprite's own until it is set. A sprite with a border is nine-sliced to it.</summary>
    public Vector2 Size
    {
        get => _size != Vector2.Zero ? _size : (Texture?.Size ?? Vector2.Zero) * Sprite.SceneUnit;
        set => _size = value;
    }

    private Texture? Texture => Sprite?.Texture ?? Material?.MainTexture;

    protected internal override void Paint(Painter painter)
    {
        if (Texture is null)
            return;

        if (FlipX || FlipY)
            painter.SetSpace(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.LocalToWorld);

        var size = Size;
        var min = -size * (Sprite?.Pivot ?? new Vector2(0.5f));
        var rect = new Rect(min, min + size);
        if (Sprite is null || _size == Vector2.Zero)
            painter.Sprite(Sprite, rect, Color);
        else
            painter.Sliced(Sprite, rect, Color, Sprite.SceneUnit);
    }
}
