namespace Starwhisker.Platform;

/// <summary>The user's stored values, by key; a key holds one value, and reading it as another type gives the default.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.HasChanged |= Store.Values.Remove(key);

    public static void DeleteAll()
    {
        Store.HasChanged |= Store.Values.Count > 0;
        Store.Values.Clear();
    }

    /// <summary>Has the values written once this frame is over, so that all it has changed is stored together.</summary>
    public static void Save() => Store.RequestSave();

    private static T Get<T>(string key, T defaultValue) => Store.Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Store.Values.GetValueOrDefault(key) is T stored && value.Equals(stored))
            return;

        Store.Values[key] = value;
        Store.HasChanged = true;
    }
}
