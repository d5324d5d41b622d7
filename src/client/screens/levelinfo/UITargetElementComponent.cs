namespace Starwhisker.Screens;

/// <summary>A goal as a window shows it: a picture and an amount.</summary>
public sealed class UITargetElementComponent : Component
{
    [Authored] private Image _targetImage = null!;
    [Authored] private Text _targetText = null!;

    public Sprite? TargetImage
    {
        get => _targetImage.Sprite;
        set => _targetImage.Sprite = value;
    }

    public string? TargetText
    {
        get => _targetText.Value;
        set => _targetText.Value = value;
    }
}
