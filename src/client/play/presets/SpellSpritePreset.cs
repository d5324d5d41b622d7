namespace Starwhisker.Play;

/// <summary>The icons of a goal that asks for a spell.</summary>
public sealed class SpellSpritePreset : SpritePreset;
