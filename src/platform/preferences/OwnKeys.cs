namespace Starwhisker.Platform;

/// <summary>The keys of the preferences that the game writes, and the values of them that it can use; unless it says, all are.</summary>
internal sealed class OwnKeys(IPreferenceKeys? keys)
{
    public bool Holds(string key) => keys is null || IsLanguage(key) || keys.IsOwn(key);

    /// <summary>Why the game cannot use this value of the key, or null when it can or the key is not the game's.</summary>
    public string? Refuse(string key, object value)
    {
        if (IsLanguage(key))
            return value is string code && Language.Find(code) is not null ? null : "it takes the code of a language of the game";

        return keys is not null && keys.IsOwn(key) ? keys.Refuse(key, value) : null;
    }

    // The language is the one key that the platform keeps for itself.
    private static bool IsLanguage(string key) => key == Localization.LanguageKey;
}
