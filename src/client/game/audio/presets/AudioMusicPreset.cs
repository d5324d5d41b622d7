namespace Starwhisker.Game;

/// <summary>The music of the game states.</summary>
public sealed class AudioMusicPreset : DataAsset
{
    [Authored] private AudioMusicPresetDate[] _items = [];

    public AudioClip? GetAudioClip(string name)
    {
        var found = Array.Find(_items, entry => entry.GameState == name);
        if (found is null)
            Log.Warning($"Cant find Music for state {name}");

        return found?.Clip;
    }
}

/// <summary>The music of the game state of that name; without a clip the state is silent.</summary>
public sealed class AudioMusicPresetDate
{
    public string GameState { get; set; } = "";

    public AudioClip? Clip { get; set; }
}
