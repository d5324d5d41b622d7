namespace Starwhisker.Play;

/// <summary>Lets a picture that is drawn for falling downwards serve every direction.</summary>
internal static class DirectionExtensions
{
    /// <summary>In degrees, counter-clockwise.</summary>
    public static float Turn(this Direction direction) =>
        direction switch { Direction.Right => 90, Direction.Top => 180, Direction.Left => 270, _ => 0 };
}
