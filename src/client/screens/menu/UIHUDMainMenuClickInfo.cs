namespace Starwhisker.Screens;

/// <summary>The buttons of the menu.</summary>
public enum UIHUDMainMenuClickInfo
{
    None,
    Crystal,
    Lives,
    Mana,
    Settings,
    Mail,
    SpellBook,
    Map,
    Play,
}
