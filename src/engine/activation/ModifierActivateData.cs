namespace Starwhisker.Engine;

/// <summary>How each tile's modifiers were hit in one collect step, in the order of the first hits.</summary>
internal sealed class ModifierActivateData : OrderedDictionary<Tile, ModifierActivatorType>
{
    public void Set(Tile tile, ModifierActivatorType type)
    {
        if (tile.Modifiers.Modifiers.Length > 0)
            this[tile] = TryGetValue(tile, out var earlier) ? earlier | type : type;
    }
}
