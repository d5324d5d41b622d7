namespace Starwhisker.Play;

/// <summary>The ice or moss of a tile, which has a picture for each level of strength.</summary>
public sealed class LevelTileComponent : Component
{
    [Authored] private readonly SpriteSequence _sprites = null!;
    [Authored] private readonly SpriteRenderer _spriteRenderer = null!;
    [Authored] private int _level;

    public int Level
    {
        get => _level;
        set
        {
            if (value != _level)
                SetValue(_level = value);
        }
    }

    /// <summary>Shows a level; one beyond the last picture looks like the last.</summary>
    public void SetValue(int value) => _spriteRenderer.Sprite = _sprites.Sprites[Math.Min(value, _sprites.Sprites.Length - 1)];

    protected override void OnCreate() => SetValue(_level);
}
