namespace Starwhisker.Play;

/// <summary>Scales the level's background until it covers the view.</summary>
public sealed class LevelBackgroundScaleComponent : ViewFitComponent
{
    [Authored] private readonly SpriteRenderer _spriteRenderer = null!;

    protected override void Fit(Vector2 view)
    {
        var cover = view / _spriteRenderer.Size;
        _spriteRenderer.Transform.LocalScale = new(MathF.Max(cover.X, cover.Y));
    }
}
