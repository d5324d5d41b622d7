/*
 * Forwards each call with its arguments unchanged to Preferences and keeps no state of its own, so
 * instances are interchangeable. The setters here add no call to Save; Persistence makes that call
 * after its writes. DeleteAll takes no path, so it is not confined to the keys of one tree.
 */
namespace Starwhisker.Framework;

/// <summary>Keeps a <see cref="Persistence"/> tree in the player's preferences file.</summary>
public sealed class PrefsPersistanceProvider : IPersistanceProvider
{
    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    public void DeleteAll() => Preferences.DeleteAll();

    public void Save() => Preferences.Save();
}
