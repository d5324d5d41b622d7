namespace Starwhisker.Play;

/// <summary>Shows a spell that has been bought during the level.</summary>
internal sealed class AddSpellCommand : SpellStockCommand<AddSpellEvent>;
