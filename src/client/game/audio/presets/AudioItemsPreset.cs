namespace Starwhisker.Game;

/// <summary>The sounds of items that break and of bonus items that are made.</summary>
public sealed class AudioItemsPreset : DataAsset
{
    [Authored] private AudioItemPresetData[] _items = [];

    public AudioClip? DefaultAudioClip { get; set; }

    public AudioClip? GetDeleteItemAudio(Item item) => item.Level switch
    {
        0 => Find(item)?.Level0,
        1 => Find(item)?.Level1,
        _ => null,
    } ?? FallBack("delete", item);

    public AudioClip? GetGenerateItemAudio(Item item) => Find(item)?.GenerateItem1 ?? FallBack("generate", item);

    private AudioItemPresetData? Find(Item item) => Array.Find(_items, entry => entry.ItemId == item.Id);

    private AudioClip? FallBack(string action, Item item)
    {
        Log.Warning($"Cant find audio for {action} itemID : {item.Id}  level {item.Level}");
        return DefaultAudioClip;
    }
}

/// <summary>The sounds of one kind of item: breaking when plain, breaking as a bonus, and becoming a bonus.</summary>
public sealed class AudioItemPresetData
{
    public int ItemId { get; set; }

    public string Description { get; set; } = "";

    public AudioClip? Level0 { get; set; }

    public AudioClip? Level1 { get; set; }

    public AudioClip? GenerateItem1 { get; set; }
}
