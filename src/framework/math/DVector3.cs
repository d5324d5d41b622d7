/*
 * Does component-wise arithmetic in double precision and converts implicitly to and from Vector3,
 * so both kinds mix in one expression; the way to Vector3 rounds each component to float.
 */
using System.Numerics;

namespace Starwhisker.Framework;

/// <summary>A 3D vector in double precision.</summary>
public struct DVector3(double x, double y, double z)
{
    public double x = x;
    public double y = y;
    public double z = z;

    public static DVector3 operator +(DVector3 a, DVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static DVector3 operator -(DVector3 a, DVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static DVector3 operator *(DVector3 a, double factor) => new(a.x * factor, a.y * factor, a.z * factor);
    public static DVector3 operator /(DVector3 a, double divisor) => new(a.x / divisor, a.y / divisor, a.z / divisor);
    public static implicit operator Vector3(DVector3 vector) => vector.ToVector3();
    public static implicit operator DVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// The factor is clamped first, so the result does not run past either end: between 0 and 10, a
    /// t of 0.25 gives 2.5 and a t of 1.5 gives 10.
    /// </summary>
    public static DVector3 Lerp(DVector3 a, DVector3 b, double t) => a + (b - a) * Clamp01(t);

    public static double Clamp01(double value) => Math2.Clamp01(value);

    /// <summary>
    /// Truncates toward zero, so -1.5 becomes -1 and AsDecimal is left with -0.5.
    /// </summary>
    public readonly DVector3 AsInteger() => new(Math.Truncate(x), Math.Truncate(y), Math.Truncate(z));

    /// <summary>The fractions, each with the sign of its component.</summary>
    public readonly DVector3 AsDecimal() => this - AsInteger();

    public readonly Vector3 ToVector3() => new((float)x, (float)y, (float)z);

    public override readonly string ToString() => $"{x}, {y}, {z}";
}
