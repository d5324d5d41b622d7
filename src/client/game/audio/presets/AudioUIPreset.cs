namespace Starwhisker.Game;

/// <summary>The clips behind the sounds of the interface.</summary>
public sealed class AudioUIPreset : DataAsset
{
    [Authored] private AudioUIPresetData[] _items = [];

    public AudioClip? GetAdioClip(UIAudioKind kind)
    {
        var found = Array.Find(_items, entry => entry.AudioKind == kind);
        if (found is null)
            Log.Warning($"Cant find audio clip for kind {kind}");

        return found?.Clip;
    }
}

/// <summary>The clip of one sound of the interface.</summary>
public sealed class AudioUIPresetData
{
    public UIAudioKind AudioKind { get; set; }

    public AudioClip? Clip { get; set; }
}
