namespace Starwhisker.Platform;

/// <summary>The running game's clocks, all of which come from the host.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame may count for, so that a stall does not make the game jump.</summary>
    public const float MaxDelta = 0.1f;

    private static TimeSpan? _lastFrame;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => Runtime.Current.Host.Now.UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Now.DateTime;

    internal static void Reset() =>
        (_lastFrame, Delta, UnscaledDelta, Elapsed, UnscaledElapsed, Scale, Frame) = (null, 0, 0, 0, 0, 1, 0);

    internal static void BeginFrame(TimeSpan now)
    {
        UnscaledDelta = Math.Min((float)(now - (_lastFrame ?? now)).TotalSeconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        Frame++;
        _lastFrame = now;
    }
}
