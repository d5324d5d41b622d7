/*
 * Averages the frame time rather than the rate, and rewrites the text only when the rounded rate
 * changes.
 */
namespace Starwhisker.Game;

/// <summary>Writes the frame rate, smoothed over about ten frames.</summary>
public sealed class FpsComponent : Component
{
    private const float Smoothing = 0.1f;

    [Authored] private Text _text = null!;

    private float _frameTime;
    private float _shown;

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the new frame: 0.020 s followed by a 0.010 s frame gives
        // 0.019 s, shown as 53.
        _frameTime += (Time.UnscaledDelta - _frameTime) * Smoothing;
        var rate = _frameTime > 0 ? MathF.Round(1 / _frameTime) : 0;
        if (rate == _shown)
            return;

        _shown = rate;
        _text.Value = $"{rate:0.}";
    }
}
