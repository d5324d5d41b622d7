namespace Starwhisker.Game;

/// <summary>What the store offers.</summary>
public static class StoreData
{
    public static IReadOnlyList<Data> Lives { get; } = [new(1, 50), new(3, 100), new(5, 150)];

    public static IReadOnlyList<Data> Mana { get; } = [new(100, 50), new(500, 100), new(1000, 150)];

    public static IReadOnlyList<Data> Turns { get; } =
        [new(GameConstants.AdditionalSwaps, GameConstants.AdditionalSwapsCrystalCost)];

    /// <summary>The gifts of a new profile, made anew for each caller because claiming one changes it.</summary>
    public static CrystalStore[] Crystals => [Gift(0, hours: 2), Gift(1, hours: 4), Gift(2, hours: 8)];

    private static CrystalStore Gift(int index, int hours) =>
        new() { Index = index, Count = 100, TotalMillis = hours * TimeSpan.MillisecondsPerHour };

    /// <summary>A pack, and its price in crystals.</summary>
    public readonly record struct Data(int Count, int Price);
}
