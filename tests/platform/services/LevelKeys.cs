namespace Starwhisker.Platform.Tests;

/// <summary>The keys of a small game: its crystals, language, music volume, location, and the stars of its ten levels.</summary>
internal sealed class LevelKeys : IPreferenceKeys
{
    public bool IsOwn(string key) =>
        key is "UserController/crystals" or "UserController/language" or "UserController/music/volume" or "UserController/Location"
        || Enumerable.Range(0, 10).Any(level => key == $"UserController/Locations/1/{level}/stars");

    public string? Refuse(string key, object value) => key switch
    {
        "UserController/crystals" => value is int and >= 0 ? null : "no crystals",
        "UserController/language" => value is string ? null : "no text",
        "UserController/music/volume" => value is float and >= 0 and <= 1 ? null : "no volume",
        "UserController/Location" => value is 1 ? null : "no location",
        _ => value is int and >= 0 and <= 3 ? null : "no stars",
    };
}
