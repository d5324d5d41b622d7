namespace Starwhisker.Engine;

/// <summary>A stage of one spell cast.</summary>
public abstract class SpellCastEvent : OutputEvent
{
    public UseSpell UseSpell { get; set; } = null!;

    public override void Reset() => UseSpell = null!;
}
