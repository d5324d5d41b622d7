/*
 * Gathers angle conversion, range checks and clamping as functions without state, where both ends
 * of a range count as inside it.
 */
namespace Starwhisker.Framework;

/// <summary>Small numeric helpers.</summary>
public static class Math2
{
    public const float PIf = MathF.PI;

    public static double DegToRad(double angle) => angle * Math.PI / 180;

    public static float DegToRad(float angle) => angle * PIf / 180;

    public static double RadToDeg(double angle) => angle * (180 / Math.PI);

    public static float RadToDeg(float angle) => angle * 57.2957763671875f;

    /// <summary>
    /// Rounds toward positive infinity, so 2.1 gives 3 and -2.1 gives -2.
    /// </summary>
    public static int CeilToInt(double value) => (int)Math.Ceiling(value);

    public static bool InRange(int value, int min, int max) => min <= value && value <= max;

    /// <summary>
    /// The result fits an int up to a magnitude of 46340.
    /// </summary>
    public static int Sqr(int value) => value * value;

    public static double Sqr(double value) => value * value;

    public static int EnsureRange(int value, int min, int max) => Clamp(value, min, max);

    /// <summary>
    /// Math.Clamp throws when min is greater than max, whereas InRange then answers false.
    /// </summary>
    public static int Clamp(int value, int min, int max) => Math.Clamp(value, min, max);

    public static double Clamp(double value) => Clamp01(value);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);
}
