namespace Starwhisker.Platform;

/// <summary>What a routine yields to sleep for longer than a frame.</summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    /// <summary>Waits for that much game time, counted from now.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds;
        return new(() => Time.Elapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
