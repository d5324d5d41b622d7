namespace Starwhisker.Play;

/// <summary>One of the player's own spells, as the HUD shows it.</summary>
public sealed class PlayerUserSpell
{
    public int Id { get; init; }

    public int Level { get; init; }

    public int Count { get; init; }

    public bool Selected { get; set; }
}
