namespace Starwhisker.Play;

/// <summary>The icons of a goal that asks for a modifier.</summary>
public sealed class ModifierSpritePreset : SpritePreset;
