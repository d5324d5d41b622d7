namespace Starwhisker.Game;

/// <summary>The wall clock in the unit of the times that the profile stores.</summary>
public static class Now
{
    /// <summary>UTC milliseconds since 1970.</summary>
    public static long Millis => Time.UtcNow.TotalMillis();
}
