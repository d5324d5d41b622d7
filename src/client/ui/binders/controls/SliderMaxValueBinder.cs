namespace Starwhisker.UI;

/// <summary>Sets the upper end of a slider.</summary>
public sealed class SliderMaxValueBinder : SliderBinder
{
    protected override void Set(Slider slider, float value) => slider.MaxValue = value;
}
