using System.Globalization;

namespace Starwhisker.Play;

/// <summary>The pace of a level, in seconds.</summary>
public sealed class LevelViewSettings : DataAsset, IAfterLoad
{
    /// <summary>How long an item takes to vanish, and so how long the others wait before they fall.</summary>
    public float ActivationTime = 0.1f;
    public float ActivationDelay = 0.03f;
    public float ChangeItemTime = 0.1f;

    /// <summary>The time between two waves of a fall; the fall itself lasts this many times the board's height.</summary>
    public float FallTime = 0.5f;
    public float GenerateTime = 0.5f;
    public float GenerateOnlyTime = 0.5f;
    public float ShuffleTime = 0.5f;
    public float SwapTime = 0.2f;

    /// <summary>One of the four strokes of a hint.</summary>
    public float AvailableSwapAnimationTime = 1;
    public float AvailableSwapDelayTime = 5;
    public float AvailableSwapSinusoidalCount = 2;
    public float AvailableSwapOffsetMultiply = 0.14f;
    public float FlyingEffectTime = 0.5f;
    public float FlyingEffectShowTime = 0.2f;

    // A board waits for its animations, so a time that is no number or far too long would hold it for ever.
    private const float LongestTime = 10;

    void IAfterLoad.OnAfterLoad()
    {
        (string Name, float Time)[] times =
        [
            (nameof(ActivationTime), ActivationTime), (nameof(ActivationDelay), ActivationDelay),
            (nameof(ChangeItemTime), ChangeItemTime), (nameof(FallTime), FallTime), (nameof(GenerateTime), GenerateTime),
            (nameof(GenerateOnlyTime), GenerateOnlyTime), (nameof(ShuffleTime), ShuffleTime), (nameof(SwapTime), SwapTime),
            (nameof(AvailableSwapAnimationTime), AvailableSwapAnimationTime), (nameof(AvailableSwapDelayTime), AvailableSwapDelayTime),
            (nameof(FlyingEffectTime), FlyingEffectTime), (nameof(FlyingEffectShowTime), FlyingEffectShowTime),
        ];
        foreach (var (name, time) in times)
        {
            if (time is not (>= 0 and <= LongestTime))
                throw new FormatException($"{name} is {time.ToString(CultureInfo.InvariantCulture)}, and a time lies between 0 and {LongestTime} s");
        }
    }
}
