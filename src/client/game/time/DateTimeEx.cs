namespace Starwhisker.Game;

/// <summary>Converts dates to the unit of <see cref="Now.Millis"/>.</summary>
public static class DateTimeEx
{
    public static long TotalMillis(this DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
