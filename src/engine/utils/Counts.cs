namespace Starwhisker.Engine;

/// <summary>Sums of the amounts that a player owns, which stop at the ends of the range instead of wrapping round.</summary>
public static class Counts
{
    /// <summary>A gift to a purse that is nearly full fills it; it never turns it negative.</summary>
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);
}
