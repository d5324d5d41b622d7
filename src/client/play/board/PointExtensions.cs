namespace Starwhisker.Play;

/// <summary>Lets a cell take part in the arithmetic of motion.</summary>
internal static class PointExtensions
{
    public static Vector2 ToVector2(this Point point) => new(point.X, point.Y);
}
