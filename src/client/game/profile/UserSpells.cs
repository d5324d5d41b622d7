namespace Starwhisker.Game;

/// <summary>The three spells that can be bought and carried from level to level.</summary>
public sealed class UserSpells(Lifetime lifetime, StoragePath node)
{
    /// <summary>The spells, each owned at level 0.</summary>
    internal static readonly int[] Ids = [1, 2, 3];

    public UserSpell[] Spells { get; } = [.. Ids.Select(id => new UserSpell(lifetime, node[$"{id}/0"], id, 0))];

    public UserSpell? this[int id, int level] => Array.Find(Spells, spell => spell.Id == id && spell.Level == level);

    /// <summary>Spends one cast.</summary>
    public void Used(int id, int level)
    {
        if (this[id, level] is not { Count.Current: > 0 } spell)
            throw new InvalidOperationException();

        spell.Count.Current--;
    }
}
