namespace Starwhisker.Game;

/// <summary>The figures of the economy.</summary>
public static class GameConstants
{
    public const double EnergyPerSecond = 1;
    public const int MaxEnergy = 300;
    public const int MaxStars = 3;
    public const int MaxLives = 5;
    public const int AdditionalSwaps = 5;
    public const int AdditionalSwapsCrystalCost = 10;
    public const int InitialCrystal = 300;
    public const int InitialEnergy = 1000;
    public const int InitialLives = 5;
    public const int DefaultSpellCount = 1;
    public const int DefaultBoosterPrice = 10;

    /// <summary>Milliseconds for one life to come back.</summary>
    public const long RecoveryLiveTime = 30_000;

    /// <summary>The length of the one spell of unlimited lives.</summary>
    public static readonly TimeSpan NewbieTime = TimeSpan.FromMinutes(30);
}
