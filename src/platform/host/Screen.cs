namespace Starwhisker.Platform;

/// <summary>The picture that the running game draws into, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Host.PixelSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static bool IsTall => Height > Width;
}
