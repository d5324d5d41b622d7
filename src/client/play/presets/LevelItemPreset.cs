namespace Starwhisker.Play;

/// <summary>The templates of one item, by its level.</summary>
public sealed class LevelItemPreset
{
    public Transform[] ItemsLevels = [];
}
