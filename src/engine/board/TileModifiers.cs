/*
 * Holds the modifiers on one tile and turns their levels into cached answers on whether the tile's
 * item may move and whether an item may come in. ApplyCollect and CopyFrom change levels and then
 * call Refresh, which asks Has for each blocking kind. A level set directly through Modifiers
 * leaves the answers stale until the next Refresh.
 */
namespace Starwhisker.Engine;

/// <summary>The modifiers of one tile and what they forbid.</summary>
internal sealed class TileModifiers
{
    private readonly ModifierDescription[] _descriptions;

    public TileModifiers(Modifier[] modifiers, IModifierDescriptionProvider descriptions)
    {
        Modifiers = Array.ConvertAll(modifiers, modifier => modifier.Clone());
        // Runs parallel to Modifiers: index i means the same modifier in both, so neither array
        // may be reordered alone.
        _descriptions = Array.ConvertAll(modifiers, modifier => descriptions.Get(modifier.Id));
        Refresh();
    }

    public Modifier[] Modifiers { get; }
    public bool CanMove { get; private set; }
    public bool CanReceiveItem { get; private set; }
    public bool CanSwap => CanMove;

    /// <summary>Takes one level off every modifier that such a hit reaches.</summary>
    public void ApplyCollect(ModifierActivatorType hit, List<Modifier>? changed)
    {
        for (var i = 0; i < Modifiers.Length; i++)
        {
            if (Modifiers[i].Level <= 0 || (_descriptions[i].ActivationType & hit) == 0)
                continue;

            Modifiers[i].Level--;
            changed?.Add(Modifiers[i]);
        }

        Refresh();
    }

    public void CopyFrom(TileModifiers other)
    {
        for (var i = 0; i < Modifiers.Length; i++)
            Modifiers[i].Level = other.Modifiers[i].Level;

        Refresh();
    }

    private void Refresh()
    {
        // A live Box blocks both answers, a live Armor only movement; level 0 counts as gone.
        CanReceiveItem = !Has(ModifierType.Box);
        CanMove = CanReceiveItem && !Has(ModifierType.Armor);
    }

    private bool Has(ModifierType type)
    {
        for (var i = 0; i < Modifiers.Length; i++)
        {
            if (Modifiers[i].Level > 0 && _descriptions[i].Type == type)
                return true;
        }

        return false;
    }
}
