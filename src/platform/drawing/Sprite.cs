namespace Starwhisker.Platform;

/// <summary>A texture with the point that it is placed by and the border that keeps its size when it is stretched.</summary>
[AssetFile(".svg", ".png")]
public sealed class Sprite(Texture texture) : Asset
{
    /// <summary>Scene units to a unit of a picture.</summary>
    public const float SceneUnit = 0.01f;

    public Sprite(AssetFile file) : this(new Texture(file)) { }

    public Texture Texture => texture;

    /// <summary>In the picture's own units, which are also those of a canvas.</summary>
    public Vector2 Size => texture.Size;

    /// <summary>As a fraction of the size, from the bottom left.</summary>
    public Vector2 Pivot => texture.Pivot;

    public Margins Border => texture.Border;

    /// <summary>What it covers in the scene, with its pivot on the origin.</summary>
    public Rect SceneRect => new(-Pivot * Size * SceneUnit, (Vector2.One - Pivot) * Size * SceneUnit);

    public override Task Ready => texture.Ready;
}
