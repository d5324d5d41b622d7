namespace Starwhisker.UI;

/// <summary>Ties a slider to a flag: its upper half is true.</summary>
public sealed class SliderBooleanBinder() : TwoWayBinder<bool>(requiresSetter: true)
{
    [Authored] private Slider? _slider;

    protected override void Listen() => Own(ref _slider).OnValueChanged.AddListener(OnSliderValueChanged);

    protected override void Show(bool value) => Own(ref _slider).Value = value ? 1 : 0;

    private void OnSliderValueChanged(float value) => Write(value > 0.5f);
}
