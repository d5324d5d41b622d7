namespace Starwhisker.Game;

/// <summary>Hands out the storage roots, each named after its owner.</summary>
public sealed class StorageController : GameController
{
    private readonly Dictionary<string, Storage> _roots = [];

    /// <summary>How the keys of every root begin; <see cref="ProfileKeys"/> names the keys themselves.</summary>
    public static IReadOnlyList<string> KeyPrefixes { get; } =
    [
        $"{nameof(UserController)}/", $"{nameof(EnergyController)}/", $"{nameof(GameShopController)}/",
        $"{TutorialController.StorageKey}/",
    ];

    /// <exception cref="ArgumentException">The root is not one of <see cref="KeyPrefixes"/>.</exception>
    public Storage Get(string key)
    {
        // A root that the profile does not know would count for nothing when the copies on disk are weighed.
        if (!KeyPrefixes.Contains($"{key}/"))
        {
            throw new ArgumentException(
                $"'{key}' is not a root of the profile; name it in {nameof(KeyPrefixes)} and its keys in {nameof(ProfileKeys)}");
        }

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
