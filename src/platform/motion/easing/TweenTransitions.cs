/*
 * Maps a share of time, 0 to 1, to a share of the way, through functions that keep no state. In
 * each family Out equals 1 - In(1 - k), and InOut runs a half-size In followed by a half-size Out.
 * Easings finds the families by reflection and registers their public static methods under names
 * like "Cubic.Out". Helpers inside a family therefore stay private: a public one with another
 * signature would make that lookup throw.
 */
using static System.MathF;

namespace Starwhisker.Platform;

/// <summary>The easing functions that tweens, clips, curves and skeletons all share.</summary>
public static class TweenTransitions
{
    public static float Linear(float k) => k;

    /// <summary>Gentle: the square of the time.</summary>
    public static class Quadratic
    {
        public static float In(float k) => k * k;

        /// <summary>
        /// The same as 1 - (1 - k) * (1 - k), multiplied out.
        /// </summary>
        public static float Out(float k) => k * (2 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>Firm: the cube of the time.</summary>
    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>Sharp: the fourth power of the time.</summary>
    public static class Quartic
    {
        public static float In(float k) => k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>Sharper: the fifth power of the time.</summary>
    public static class Quintic
    {
        public static float In(float k) => k * k * k * k * k;

        public static float Out(float k) => 1 - In(1 - k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>The softest: a stretch of a sine wave.</summary>
    public static class Sinusoidal
    {
        public static float In(float k) => 1 - Cos(k * PI * 0.5f);

        public static float Out(float k) => Sin(k * PI * 0.5f);

        public static float InOut(float k) => 0.5f * (1 - Cos(k * PI));
    }

    /// <summary>Doubles its speed ten times over.</summary>
    public static class Exponential
    {
        /// <summary>
        /// The power alone would give 1/1024 at 0, so the start is pinned; Out pins its end
        /// likewise.
        /// </summary>
        public static float In(float k) => k == 0 ? 0 : Pow(1024, k - 1);

        public static float Out(float k) => k == 1 ? 1 : 1 - Pow(2, -10 * k);

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>A quarter of a circle.</summary>
    public static class Circular
    {
        /// <summary>
        /// Beyond 1 the root would be of a negative number and give NaN.
        /// </summary>
        public static float In(float k) => 1 - Sqrt(1 - k * k);

        public static float Out(float k) => Sqrt(1 - (k - 1) * (k - 1));

        public static float InOut(float k) => Halves(k, In, Out);
    }

    /// <summary>Swings about the end like a spring.</summary>
    public static class Elastic
    {
        private const float Period = 0.4f;
        /// <summary>
        /// A quarter of Period, so Swing(0) is -1: In then arrives at 1, Out leaves from 0, and the
        /// halves of InOut meet at 0.5.
        /// </summary>
        private const float Phase = 0.1f;

        public static float In(float k) => k is 0 or 1 ? k : -Rising(k - 1);

        public static float Out(float k) => k is 0 or 1 ? k : Fading(k) + 1;

        public static float InOut(float k) => k < 0.5f ? -0.5f * Rising(2 * k - 1) : 0.5f * Fading(2 * k - 1) + 1;

        private static float Rising(float a) => Pow(2, 10 * a) * Swing(a);

        private static float Fading(float a) => Pow(2, -10 * a) * Swing(a);

        private static float Swing(float a) => Sin((a - Phase) * Tau / Period);
    }

    /// <summary>Overshoots a little and comes back.</summary>
    public static class Back
    {
        private static readonly float s = 1.70158f;
        private static readonly float s2 = 2.5949095f;

        public static float In(float k) => WindUp(k, s);

        public static float Out(float k) => 1 - WindUp(1 - k, s);

        public static float InOut(float k) => k < 0.5f ? 0.5f * WindUp(2 * k, s2) : 1 - 0.5f * WindUp(2 - 2 * k, s2);

        /// <summary>
        /// Gives 0 at 0 and 1 at 1, but is negative while k is below overshoot / (overshoot + 1),
        /// about 0.63 for s.
        /// </summary>
        private static float WindUp(float k, float overshoot) => k * k * ((overshoot + 1) * k - overshoot);
    }

    /// <summary>Lands like a dropped ball, in four hops.</summary>
    public static class Bounce
    {
        public static float In(float k) => 1 - Out(1 - k);

        /// <summary>
        /// Neighbouring arcs must meet at 1: at k = 2 / 2.75 the second gives 0.25 + 0.75 and the
        /// third 0.0625 + 0.9375.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 1 / 2.75f => Hop(k, 0),
            < 2 / 2.75f => Hop(k - 1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => Hop(k - 2.25f / 2.75f, 0.9375f),
            _ => Hop(k - 2.625f / 2.75f, 0.984375f),
        };

        public static float InOut(float k) => Halves(k, In, Out);

        /// <summary>
        /// A parabola whose lowest value is top, reached at k = 0; 7.5625 is 2.75 squared, which
        /// cancels the divisors in Out.
        /// </summary>
        private static float Hop(float k, float top) => 7.5625f * k * k + top;
    }

    /// <summary>
    /// Each half gets its own full run from 0 to 1: for Quadratic, 0.25 gives 0.5 * In(0.5) =
    /// 0.125, and 0.75 gives 0.5 * Out(0.5) + 0.5 = 0.875.
    /// </summary>
    private static float Halves(float k, TweenTransition first, TweenTransition second) =>
        k < 0.5f ? 0.5f * first(2 * k) : 0.5f * second(2 * k - 1) + 0.5f;
}
