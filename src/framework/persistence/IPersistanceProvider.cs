/*
 * Gives Persistence nodes typed reads and writes by full path; they call Save after writing and
 * rely on a getter to answer defaultValue for a missing key.
 */
namespace Starwhisker.Framework;

/// <summary>The flat key-value store under a <see cref="Persistence"/> tree.</summary>
public interface IPersistanceProvider
{
    void SetInt(string key, int value);

    int GetInt(string key, int defaultValue = 0);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultValue = 0);

    void SetString(string key, string value);

    string GetString(string key, string defaultValue = "");

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
