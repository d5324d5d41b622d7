namespace Starwhisker.Play;

/// <summary>The icons of a goal that asks for an item.</summary>
public sealed class ItemSpritePreset : SpritePreset;
