namespace Starwhisker.Game;

/// <summary>Converts between vectors, the framework's points and the board's.</summary>
public static class Vector2Ext
{
    /// <summary>Truncates toward zero.</summary>
    public static Utils.Point ToPoint(this Vector2 vector) => new(vector.X, vector.Y);

    public static Utils.Point ToPoint(this Point point) => new(point.X, point.Y);

    public static Point ToEnginePoint(this Utils.Point point) => new(point.x, point.y);

    public static Vector2 ToVector2(this Point point) => new(point.X, point.Y);
}
