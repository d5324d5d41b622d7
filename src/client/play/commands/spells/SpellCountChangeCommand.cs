namespace Starwhisker.Play;

/// <summary>Shows how many of an owned spell are left.</summary>
internal sealed class SpellCountChangeCommand : SpellStockCommand<SpellCountChangeEvent>;
