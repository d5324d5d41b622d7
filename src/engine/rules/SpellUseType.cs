namespace Starwhisker.Engine;

/// <summary>How a cast is paid for: a spell costs energy, a rune does not.</summary>
public enum SpellUseType
{
    Spell,
    Rune,
}
