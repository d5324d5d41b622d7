namespace Starwhisker.Play;

/// <summary>The shimmer on an item while a spell is being aimed.</summary>
public sealed class SelectTileEffectComponent : Component
{
    [Authored] private readonly ParticleSystem _particleSystem = null!;

    public void SetSize(float value) => _particleSystem.StartSize = value;
}
