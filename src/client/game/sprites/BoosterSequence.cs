namespace Starwhisker.Game;

/// <summary>The pictures of the spells, in order.</summary>
public sealed class BoosterSequence : DataAsset
{
    public Sprite?[] Sprites { get; set; } = [];
}
