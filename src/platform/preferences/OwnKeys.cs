namespace Starwhisker.Platform;

/// <summary>The keys of the preferences that the game writes, known by how they begin; unless it says, every key is.</summary>
internal sealed class OwnKeys(IReadOnlyCollection<string>? prefixes)
{
    public bool Holds(string key)
    {
        // The language is the one key that the platform keeps for itself.
        if (prefixes is null || key == Localization.LanguageKey)
            return true;

        foreach (var prefix in prefixes)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }

        return false;
    }
}
