namespace Starwhisker.UI;

/// <summary>The shade behind windows, which its animator fades in and out.</summary>
public sealed class UIWindowEffectComponent : Component
{
    private const string AnimationKey = "opened";

    [Authored] private Animator _animator = null!;

    public void Show() => _animator.SetBool(AnimationKey, true);

    public void Hide() => _animator.SetBool(AnimationKey, false);
}
