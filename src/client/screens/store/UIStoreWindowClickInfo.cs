namespace Starwhisker.Screens;

/// <summary>What an offer of the store is for.</summary>
public enum UIStoreWindowClickInfo
{
    BuyMana,
    BuyCrystals,
    BuyLives,
}
