using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>The easings outside the families of <see cref="TweenTransitions"/>, and every easing by its name.</summary>
public static class Easings
{
    private static readonly Dictionary<string, TweenTransition> ByName = Collect();

    public static TweenTransition Named(string name) => ByName.GetValueOrDefault(name)
        ?? throw new FormatException($"'{name}' is no easing; try Linear, Step, Smooth, or one like Quadratic.InOut");

    /// <summary>Holds the old value until the very end.</summary>
    public static float Step(float ratio) => ratio < 1 ? 0 : 1;

    /// <summary>Gathers itself, darts to the end and rests there for the last fifth of the time.</summary>
    public static float FlashIn(float ratio) => TweenTransitions.Quadratic.In(MathF.Min(1, ratio / 0.8f));

    private static Dictionary<string, TweenTransition> Collect()
    {
        var easings = new Dictionary<string, TweenTransition>
        {
            ["Linear"] = TweenTransitions.Linear,
            ["Smooth"] = TweenTransitions.Sinusoidal.InOut,
            ["Step"] = Step,
            ["FlashIn"] = FlashIn,
        };

        foreach (var family in typeof(TweenTransitions).GetNestedTypes())
        {
            foreach (var form in family.GetMethods(BindingFlags.Public | BindingFlags.Static))
                easings[$"{family.Name}.{form.Name}"] = form.CreateDelegate<TweenTransition>();
        }

        return easings;
    }
}
