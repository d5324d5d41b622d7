namespace Starwhisker.Game;

/// <summary>A named root of saved values in the player's preferences.</summary>
public sealed class Storage : Persistence<StoragePath>
{
    public Storage(Lifetime lifetime, string key)
    {
        Initialize(this, key, new PrefsPersistanceProvider());
        lifetime.AddAction(Provider.Save);
    }
}
