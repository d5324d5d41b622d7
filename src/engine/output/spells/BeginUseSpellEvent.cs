namespace Starwhisker.Engine;

/// <summary>A spell is paid for and about to act.</summary>
public sealed class BeginUseSpellEvent : SpellCastEvent;
