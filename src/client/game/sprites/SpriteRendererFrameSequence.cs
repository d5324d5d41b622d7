namespace Starwhisker.Game;

/// <summary>Shows a sequence of sprites over and over, for as long as it is enabled.</summary>
public sealed class SpriteRendererFrameSequence : Component
{
    private SpriteSequence? _currentSpriteSequence;
    private float _passedTime;

    [Authored] public SpriteRenderer? Renderer { get; set; }

    [Authored] public SpriteSequence? SpriteSequence { get; set; }

    [Authored] public float Fps { get; set; } = 12;

    [Authored] public bool IsPlay { get; set; }

    /// <summary>Whether each frame counts as one fixed step, however long it took.</summary>
    [Authored] public bool IsFixedTime { get; set; }

    public void Play(bool resume = false)
    {
        IsPlay = true;
        if (!resume)
            _passedTime = 0;
    }

    public void Stop() => IsPlay = false;

    protected override void OnUpdate()
    {
        if (SpriteSequence != _currentSpriteSequence)
            (_currentSpriteSequence, _passedTime) = (SpriteSequence, 0);

        if (Renderer is null || SpriteSequence?.Sprites is not [_, ..] frames)
            return;

        _passedTime += IsFixedTime ? Time.FixedDelta : Time.Delta;
        Renderer.Sprite = frames[(int)(_passedTime * Fps) % frames.Length] ?? Renderer.Sprite;
    }
}
