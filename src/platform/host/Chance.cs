namespace Starwhisker.Platform;

/// <summary>The randomness of sparks, shakes and the like, which starts alike each time so that a run can be repeated.</summary>
public static class Chance
{
    /// <summary>For the main thread only.</summary>
    public static Random Source { get; private set; } = new(0);

    internal static void Reset() => Source = new(0);
}
