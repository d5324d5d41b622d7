namespace Starwhisker.UI;

/// <summary>The shade behind windows, which its animator fades in and out.</summary>
public sealed class UIWindowEffectComponent : Component
{
    private static readonly string _animationKey = "opened";

    [Authored] private Animator _animator = null!;

    public void Show() => _animator.SetBool(_animationKey, true);

    public void Hide() => _animator.SetBool(_animationKey, false);
}
