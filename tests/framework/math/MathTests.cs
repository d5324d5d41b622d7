/*
 * Fixes the numeric conventions of the vector and point types: angle range, rounding, equality and
 * pooling.
 */
using System.Numerics;
using Starwhisker.Utils;

namespace Starwhisker.Framework.Tests;

public sealed class MathTests
{
    /// <summary>
    /// The direction (1, -1) lies at -45 and is reported as 315. A hair below the axis, adding 360
    /// can round to a full turn, which must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(1, -1, 315)]
    [InlineData(1, -1e-9f, 0)]
    [InlineData(0, 0, 0)]
    public void Angles_grow_counter_clockwise_and_stay_below_a_full_turn(float x, float y, float expected) =>
        Assert.Equal(expected, new Vector3(x, y, 0).ToAngle360(Vector2.UnitX), 1e-3);

    [Fact]
    public void Fractions_are_truncated_toward_zero()
    {
        // 7 / 2 is 3.5 and gives 3; -3.5 gives -3, where flooring would give -4.
        Assert.Equal(new Point(3, -3), new Point(7, -7) / 2);
        Assert.Equal(new Point(3, -3), new Point(7, -7) * 0.5f);
        Assert.Equal(new PointF(-1, 2), (PointF)new Vector2(-1.7f, 2.9f));
        Assert.Equal(new DVector3(0.25, -0.25, 0), new DVector3(1.25, -1.25, 0).AsDecimal());
    }

    [Fact]
    public void Float_points_have_three_kinds_of_equality()
    {
        PointF first = new(float.NaN, 1), second = new(float.NaN, 1);

        // The operator accepts matching NaN coordinates, but Equals does not.
        Assert.True(first == second);
        Assert.False(first == null);
        Assert.False(first.Equals(second));
        // The tolerance counts by size, so -0.5 admits differences of exactly 0.5.
        Assert.True(new PointF(1, 1).Equals(new PointF(1.5f, 0.5f), -0.5f));
        Assert.False(new PointF(1, 1).Equals(new PointF(1, 2), 0.5f));
    }

    [Fact]
    public void The_point_pool_ignores_an_equal_point()
    {
        var first = new PointF(3, 4);
        PointF.Push(first);
        PointF.Push(new(3, 4));

        Assert.Same(first, PointF.Pop());
    }
}
