namespace Starwhisker.Play;

/// <summary>The icons of one thing that a goal can ask for, by its level.</summary>
public abstract class SpritePreset
{
    public Sprite[] Levels = [];
}
