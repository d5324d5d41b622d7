namespace Starwhisker.Game;

/// <summary>The language code of the profile.</summary>
public sealed class UserLanguage(Lifetime lifetime, StoragePath node) : UserStorageValue<string>(lifetime, node, "en");
