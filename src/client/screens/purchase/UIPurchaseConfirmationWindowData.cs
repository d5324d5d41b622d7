namespace Starwhisker.Screens;

/// <summary>What the player is about to buy, and where the purchase was asked for.</summary>
public sealed class UIPurchaseConfirmationWindowData : UIWindowData
{
    /// <summary>Crystals for one item.</summary>
    public int ItemCost { get; init; }

    public int SpellId { get; init; }

    /// <summary>The level to return to, with <see cref="InfoWindow"/> or <see cref="Turns"/>.</summary>
    public Level Level { get; init; }

    /// <summary>Whether the level's info is opened when the window is left.</summary>
    public bool InfoWindow { get; init; }

    /// <summary>Called once spells have been bought.</summary>
    public Action<SpellCount>? OnSuccess { get; init; }

    /// <summary>Whether the purchase is more swaps for the level in play, not a spell.</summary>
    public bool Turns { get; init; }

    /// <summary>Whether the player may choose how many to buy.</summary>
    public bool FromBoosterPlus { get; init; }
}

/// <summary>How many spells have been bought.</summary>
public sealed class SpellCount
{
    public int Count { get; init; }
}
