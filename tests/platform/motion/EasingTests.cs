/*
 * Checks the numbers behind motion without a running game: the easing functions, the Tween value
 * class and curves parsed from text. Easing shapes are sampled at a few points and at both ends.
 * The tween is one object carried through a series of calls, so its later assertions depend on the
 * earlier ones. Curves are tested by parsing a text and evaluating it at one time, or by expecting
 * the parser to refuse it.
 */
namespace Starwhisker.Platform.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// The columns are In and Out at 0.3, then InOut at 0.3 and at 0.8. For Quadratic that is 0.3²
    /// = 0.09, 1 - 0.7² = 0.51, 2 * 0.3² = 0.18 and 1 - 2 * 0.2² = 0.92.
    /// </summary>
    [Theory]
    [InlineData("Quadratic", 0.09, 0.51, 0.18, 0.92)]
    [InlineData("Cubic", 0.027, 0.657, 0.108, 0.968)]
    [InlineData("Quartic", 0.0081, 0.7599, 0.0648, 0.9872)]
    [InlineData("Quintic", 0.00243, 0.83193, 0.03888, 0.99488)]
    [InlineData("Sinusoidal", 0.10899, 0.45399, 0.20611, 0.90451)]
    [InlineData("Exponential", 0.00781, 0.875, 0.03125, 0.99219)]
    [InlineData("Circular", 0.04606, 0.71414, 0.1, 0.95826)]
    [InlineData("Elastic", 0, 1, 0.03125, 1.00781)]
    [InlineData("Back", -0.0802, 0.90713, -0.07883, 1.09256)]
    [InlineData("Bounce", 0.06937, 0.68063, 0.045, 0.88625)]
    public void Each_family_has_its_shape(string family, float easeIn, float easeOut, float inOutEarly, float inOutLate)
    {
        Assert.Equal(easeIn, Easings.Named($"{family}.In")(0.3f), 1e-4f);
        Assert.Equal(easeOut, Easings.Named($"{family}.Out")(0.3f), 1e-4f);
        Assert.Equal(inOutEarly, Easings.Named($"{family}.InOut")(0.3f), 1e-4f);
        Assert.Equal(inOutLate, Easings.Named($"{family}.InOut")(0.8f), 1e-4f);

        foreach (var ease in new[] { "In", "Out", "InOut" }.Select(form => Easings.Named($"{family}.{form}")))
        {
            // The elastic InOut does not land exactly on 0 and 1. The comparison works only while
            // Named returns a delegate equal to the field, so wrapping it in a new lambda would
            // bring back the strict tolerance.
            var tolerance = ease == TweenTransitions.Elastic.InOut ? 0.0005f : 1e-6f;
            Assert.Equal(0, ease(0), tolerance);
            Assert.Equal(1, ease(1), tolerance);
        }
    }

    [Fact]
    public void A_tween_stays_within_its_duration_and_refuses_a_negative_one()
    {
        var tween = new Tween(0, 10, 2, TweenTransitions.Linear);
        tween.AdvanceTime(0.5f);
        var refusal = Assert.Throws<ArgumentException>(() => tween.Reset(1, 1, -1, k => k));
        Assert.Equal("Duration can not be less than zero", refusal.Message);
        // A refused Reset must leave the tween untouched: still a quarter of the way from 0 to 10.
        Assert.Equal((2.5f, false), (tween.Value, tween.IsComplete));

        tween.AdvanceTime(5);
        Assert.Equal((2, 10, true), (tween.PassedTime, tween.Value, tween.IsComplete));

        tween.PassedTime = -1;
        Assert.Equal(0, tween.PassedTime);
        // The tuple is evaluated from left to right, so IsComplete is read after the Reset. With
        // no duration the tween is at its end value at once.
        Assert.Equal((7, true), (tween.Reset(3, 7, 0, TweenTransitions.Linear).Value, tween.IsComplete));
    }

    /// <summary>
    /// A key's ease shapes the stretch that leads up to it: halfway to 8 with Quadratic.In gives
    /// 0.25 * 8 = 2. Outside the keys the nearest value holds, two keys at one time make a jump,
    /// and an ease alone runs from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData("0; 4; 2", 0.75f, 3)]
    [InlineData("1: 5; 2: 7", 0, 5)]
    [InlineData("1: 5; 2: 7", 9, 7)]
    [InlineData("0: 0; 2: 8 Quadratic.In; 3: 0", 1, 2)]
    [InlineData("0: 0; 1: 8; 1: 2; 2: 4", 1.5f, 3)]
    [InlineData("0; 1 Step", 0.9f, 0)]
    [InlineData("Cubic.In", 0.5f, 0.125f)]
    public void A_curve_follows_its_keys(string text, float time, float value) =>
        Assert.Equal(value, Curve.Parse(text).Evaluate(time), 1e-5f);

    /// <summary>
    /// Refused are an empty text, times that run backwards, an unknown ease and a value with three
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1: 0; 0: 1")]
    [InlineData("0; 1 Wobbly")]
    [InlineData("0: 1 2 3")]
    public void Broken_keys_are_refused(string text) => Assert.Throws<FormatException>(() => Curve.Parse(text));
}
