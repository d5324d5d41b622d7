using System.Collections;

namespace Starwhisker.Play;

/// <summary>Motions that are stepped from inside a routine, and so freeze with it.</summary>
internal static class TimeProviderExtensions
{
    /// <summary>Shows the share of the way in every following frame, 1 last; the caller yields each wait on.</summary>
    public static IEnumerable Animate(this ITimeProvider time, float duration, Action<float> show, float delay = 0)
    {
        var passed = -delay;
        do
        {
            yield return null;
            passed += time.DeltaTime;
            show(passed >= duration ? 1 : MathF.Max(0, passed / duration));
        }
        while (passed < duration);
    }
}
