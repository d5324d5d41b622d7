namespace Starwhisker.Screens;

/// <summary>The praise words, numbered from 1 by rising praise.</summary>
public sealed class LaudatoryWordsPreset : DataAsset
{
    [Authored] private readonly LaudatoryWordData[] _items = [];

    public LaudatoryWordData? GetWordData(int id) => Array.Find(_items, word => word.Id == id);

    /// <summary>One word: its picture in each language, and its sound.</summary>
    public sealed class LaudatoryWordData
    {
        public int Id;
        public AudioClip? Clip;
        public Sprite? SpriteEng;
        public Sprite? SpriteRus;

        public Sprite? GetCurrentSprite(string language) =>
            language.Equals("russian", StringComparison.OrdinalIgnoreCase) ? SpriteRus : SpriteEng;
    }
}
