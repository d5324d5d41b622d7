namespace Starwhisker.Screens;

/// <summary>The sequence of colours that the player has begun, whose spells the book puts first.</summary>
public sealed class UISpellBookWindowData : UIWindowData
{
    public SpellCombinationProxy? SpellCombinationProxy { get; init; }
}
