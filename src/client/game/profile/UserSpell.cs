namespace Starwhisker.Game;

/// <summary>A spell that the player owns, and how many casts of it are left.</summary>
public sealed class UserSpell(Lifetime lifetime, StoragePath node, int id, int level)
{
    public int Id { get; } = id;

    public int Level { get; } = level;

    public UserStorageValue<int> Count { get; } = new(lifetime, node["count"], GameConstants.DefaultSpellCount);

    public void SubscribeOnChange(Lifetime lifetime, Action<UserSpell> listener) =>
        Count.SubscribeOnChange(lifetime, _ => listener(this));
}
