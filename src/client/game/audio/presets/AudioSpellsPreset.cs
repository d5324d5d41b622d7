namespace Starwhisker.Game;

/// <summary>The sounds of the spells.</summary>
public sealed class AudioSpellsPreset : DataAsset
{
    public AudioSpellPresetData[] Items { get; set; } = [];
}

/// <summary>The sound of one spell.</summary>
public sealed class AudioSpellPresetData
{
    public int SpellId { get; set; }

    public AudioClip? SpellAudioClip { get; set; }
}
