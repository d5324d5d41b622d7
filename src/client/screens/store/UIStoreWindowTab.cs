namespace Starwhisker.Screens;

/// <summary>The pages of the store.</summary>
public enum UIStoreWindowTab
{
    Crystal,
    Lives,
    Mana,
    None,
}
