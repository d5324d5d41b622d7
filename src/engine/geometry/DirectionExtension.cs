/*
 * Classifies directions and turns them around or sideways. The tests compare whole values rather
 * than bits, although the enum's numbers are powers of two. Left and Right give a sideways pair:
 * Left and Right for a vertical direction, Bottom and Top for a horizontal one. None passes
 * through all the turns unchanged.
 */
namespace Starwhisker.Engine;

/// <summary>Tests and turning tables for <see cref="Direction"/>.</summary>
public static class DirectionExtension
{
    public static bool IsNone(this Direction direction) => direction is Direction.None;

    /// <summary>
    /// True for the four sides alone; None fails, and so does a combination such as Left | Top,
    /// which is 10.
    /// </summary>
    public static bool IsValidDirection(this Direction direction) => direction.IsHorizontal() || direction.IsVertical();

    public static bool IsHorizontal(this Direction direction) => direction is Direction.Left or Direction.Right;

    public static bool IsVertical(this Direction direction) => direction is Direction.Top or Direction.Bottom;

    public static bool IsLeft(this Direction direction) => direction is Direction.Left;

    public static bool IsRight(this Direction direction) => direction is Direction.Right;

    public static bool IsTop(this Direction direction) => direction is Direction.Top;

    public static bool IsBottom(this Direction direction) => direction is Direction.Bottom;

    /// <summary>
    /// Inverting twice gives back the starting direction.
    /// </summary>
    public static Direction Invert(this Direction direction) => direction switch
    {
        Direction.Bottom => Direction.Top,
        Direction.Top => Direction.Bottom,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => direction,
    };

    /// <summary>One of the two sideways directions; not a rotation, since opposite directions share it.</summary>
    public static Direction Left(this Direction direction) =>
        direction.IsVertical() ? Direction.Left : direction.IsHorizontal() ? Direction.Bottom : direction;

    /// <summary>The sideways direction opposite <see cref="Left"/>.</summary>
    public static Direction Right(this Direction direction) => direction.Left().Invert();
}
