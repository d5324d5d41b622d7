namespace Starwhisker.Platform;

/// <summary>What a game knows of the keys that it stores in the preferences: which it writes, and which values it can use.</summary>
public interface IPreferenceKeys
{
    /// <summary>Whether the game writes this key; the two copies on disk are weighed by these keys alone.</summary>
    bool IsOwn(string key);

    /// <summary>Why the game cannot use this value of one of its own keys, or null when it can.</summary>
    /// <param name="value">An int, a float or a string.</param>
    string? Refuse(string key, object value);
}
