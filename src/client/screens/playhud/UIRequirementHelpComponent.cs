namespace Starwhisker.Screens;

/// <summary>The bubble that shows which two colours make the spell of a goal.</summary>
public sealed class UIRequirementHelpComponent : Component
{
    [Authored] private Image _first = null!;
    [Authored] private Image _second = null!;

    public Sprite? FirstSprite
    {
        get => _first.Sprite;
        set => _first.Sprite = value;
    }

    public Sprite? SecondSprite
    {
        get => _second.Sprite;
        set => _second.Sprite = value;
    }

    /// <summary>Called by the bubble's own animation, when it has shrunk away.</summary>
    public void Destroy() => SceneObject.Destroy();
}
