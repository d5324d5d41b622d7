namespace Starwhisker.Play;

/// <summary>An owned spell that the player has picked; two picks of one spell are equal.</summary>
/// <param name="CameFrom">Names the control that it was picked with.</param>
public sealed record PlayerSelectSpell(int Id, int Level, SpellUseType SpellType = SpellUseType.Spell, string CameFrom = "")
{
    public bool Equals(PlayerSelectSpell? other) => other is not null && (Id, Level) == (other.Id, other.Level);

    public override int GetHashCode() => Level ^ (Id * 397);
}
