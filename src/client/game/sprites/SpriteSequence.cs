namespace Starwhisker.Game;

/// <summary>Sprites in an order: the frames of an animation, or the looks of a thing at each level.</summary>
public sealed class SpriteSequence : DataAsset
{
    public Sprite?[] Sprites { get; set; } = [];
}
