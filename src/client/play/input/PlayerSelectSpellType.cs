namespace Starwhisker.Play;

/// <summary>Which kind of spell is being aimed.</summary>
public enum PlayerSelectSpellType
{
    Unselected,

    /// <summary>The one that the sequence of swapped colours grants.</summary>
    AvailableSpell,

    /// <summary>One that the player owns.</summary>
    UseSpell,
}
