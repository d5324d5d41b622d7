namespace Starwhisker.Play;

/// <summary>The icons of an item, the plain one first.</summary>
public sealed class ItemIconPreset
{
    public Sprite[] Icons { get; set; } = [];
}
