namespace Starwhisker.UI;

/// <summary>Ties a slider to a number, which is written back if the view allows it.</summary>
public class SliderBinder() : TwoWayBinder<float>(requiresSetter: false)
{
    [Authored] private Slider? _slider;

    // Set while the view is being written to, and so may be announcing the very same change.
    private bool _inset;

    protected override void Listen() => Own(ref _slider).OnValueChanged.AddListener(OnValueChanged);

    protected sealed override void Show(float value)
    {
        if (!_inset)
            Set(Own(ref _slider), value);
    }

    protected virtual void Set(Slider slider, float value) => slider.Value = value;

    private void OnValueChanged(float value)
    {
        _inset = true;
        try
        {
            Write(value);
        }
        finally
        {
            _inset = false;
        }
    }
}
