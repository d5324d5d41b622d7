namespace Starwhisker.Engine;

/// <summary>A spell has acted; what it destroyed is collected next.</summary>
public sealed class EndUseSpellEvent : SpellCastEvent;
