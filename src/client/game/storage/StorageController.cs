namespace Starwhisker.Game;

/// <summary>Hands out the storage roots, each named after its owner.</summary>
public sealed class StorageController : GameController
{
    private readonly Dictionary<string, Storage> _roots = [];

    /// <summary>How the keys of every root begin, so that the platform can tell the game's profile from a file of others.</summary>
    public static IReadOnlyList<string> KeyPrefixes { get; } =
    [
        $"{nameof(UserController)}/", $"{nameof(EnergyController)}/", $"{nameof(GameShopController)}/",
        $"{TutorialController.StorageKey}/",
    ];

    public Storage Get(string key)
    {
        if (!_roots.TryGetValue(key, out var root))
            _roots[key] = root = new(Lifetime, key);

        return root;
    }

    /// <summary>Deletes everything that is stored, and forgets the roots with the values they remember.</summary>
    internal void DeleteAll()
    {
        var store = new PrefsPersistanceProvider();
        store.DeleteAll();
        store.Save();
        _roots.Clear();
    }
}
