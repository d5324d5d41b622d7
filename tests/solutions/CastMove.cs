using Starwhisker.Engine;

namespace Starwhisker.Solutions;

/// <summary>A cast of the spell that the colour sequence offers: a press of the cast button, then a tap on a gem.</summary>
public sealed record CastMove(int SpellId, Point Target) : Move
{
    public override string ToString() => $"{SpellId}@{Target.X},{Target.Y}";

    protected override InputAction ToAction() =>
        new UseSpellInputAction { Id = SpellId, Positions = [Target], Type = UseSpellType.Combination };
}
