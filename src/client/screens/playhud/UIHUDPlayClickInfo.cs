namespace Starwhisker.Screens;

/// <summary>What a click on the play HUD asks for.</summary>
public enum UIHUDPlayClickInfo
{
    None,
    SpellBook,
    Energy,
    AvailableSpell,
    Debug,
    UserSpell,
    AddSpell,
}
