namespace Starwhisker.Platform;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    public readonly SceneEvent<bool> OnValueChanged = new();

    /// <summary>The object that is active while the toggle is on.</summary>
    public SceneObject? Mark;

    [Authored] private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Mark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    protected override void OnEnable() => Mark?.SetActive(_isOn);
}
