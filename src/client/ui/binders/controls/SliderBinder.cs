namespace Starwhisker.UI;

/// <summary>Ties a slider to a number, which is written back if the view allows it.</summary>
public class SliderBinder() : TwoWayBinder<float>(requiresSetter: false)
{
    [Authored] private Slider? _slider;

    protected override void Listen() => Own(ref _slider).OnValueChanged.AddListener(Write);

    protected sealed override void Show(float value)
    {
        if (!IsWriting)
            Set(Own(ref _slider), value);
    }

    protected virtual void Set(Slider slider, float value) => slider.Value = value;
}
