/*
 * Chooses the cells that a universal item hits and marks them through the context; the items leave
 * the board later, in the collect step. Activate settles which tile is the universal and which the
 * partner, Fire picks the effect from the partner's item, and Hit passes on the victims. A
 * victim's own item can lead back here, and the chain ends because the context does not set off a
 * marked cell again.
 */
namespace Starwhisker.Engine;

/// <summary>Fires a universal item against a partner: destroys its colour, or everything if it is universal too.</summary>
internal sealed class UniversalSwapItemActivator : CombinationActivator
{
    public override void Activate(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, Swap? swap, ActivationResult? result)
    {
        if (tile.IsEmpty || initiator.IsEmpty)
            throw new InvalidOperationException("невозможно произвести рачеты");

        // A swap names the partner directly. Without one, the tile that hit this item is the
        // partner, and an item activated on its own is its own initiator, so both come out as the
        // same tile.
        var (universal, partner) = swap is not null ? (tile, SwapPartner(state.TileGrid, swap))
            : initiator.HoldsUniversal ? (initiator, tile)
            : (tile, initiator);

        if (partner == universal)
            ActivateByNear(state, context, universal, result);
        else
            Fire(state, context, universal, partner, result);

        // A destructible partner at L0 or L1 was already hit within Fire, so for it this only
        // raises the hit count.
        if (!partner.HoldsUniversal)
            context.Activate(partner.Point, partner.Point, null, result);
    }

    /// <summary>Fires against a random neighbour or, if that is missing or empty, against the board's first other item.</summary>
    public static void ActivateByNear(EngineState state, IActivatorContext context, Tile tile, ActivationResult? result)
    {
        // Drawn even when there is no neighbour.
        var index = state.GetNextRandom(tile.Neighbours.Length);
        // With no usable neighbour and no ordinary item left, the tile becomes its own partner,
        // and Fire then destroys everything.
        var partner = tile.Neighbours.ElementAtOrDefault(index) is { IsEmpty: false } neighbour
            ? neighbour
            : Array.Find(state.TileGrid.Tiles, other => other is { IsEmpty: false, HoldsUniversal: false }) ?? tile;

        Fire(state, context, tile, partner, result);
    }

    /// <summary>Destroys the partner's colour.</summary>
    public static void ActivateWithLevel0(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, ActivationResult? result) =>
        Hit(context, tile, initiator, OfItsKind(state.TileGrid, initiator), result);

    /// <summary>Turns the partner's colour into bonus items, and destroys them.</summary>
    public static void ActivateWithLevel1(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, ActivationResult? result)
    {
        var report = state.Report<IncreaseLevelEvent>();
        // The whole colour is raised before the first hit, since a chain could otherwise reach an
        // item and set it off at its old level.
        foreach (var plain in OfItsKind(state.TileGrid, initiator).Where(other => other.Item!.Level is LevelId.L0))
        {
            plain.SetItem(plain.Item!.CopyAndIncreaseLevel());
            report?.Add(plain.Point, plain.Item);
        }

        ActivateWithLevel0(state, context, tile, initiator, result);
    }

    /// <summary>Destroys everything.</summary>
    public static void ActivateWithLevel2(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, ActivationResult? result) =>
        Hit(context, tile, initiator, state.TileGrid.Tiles, result);

    private static Tile SwapPartner(TileGrid grid, Swap swap) =>
        grid.GetTile(swap.First) is { HoldsUniversal: false } first ? first : grid.GetTile(swap.Second)!;

    private static Tile[] OfItsKind(TileGrid grid, Tile partner) =>
        Array.FindAll(grid.Tiles, tile => tile.Item?.Id == partner.Item!.Id);

    private static void Fire(EngineState state, IActivatorContext context, Tile universal, Tile partner, ActivationResult? result)
    {
        // Tested first because a universal item is itself at L0 and would otherwise be treated as
        // a plain colour.
        if (partner.HoldsUniversal)
            ActivateWithLevel2(state, context, universal, partner, result);
        else if (partner.Item!.Level is LevelId.L0)
            ActivateWithLevel0(state, context, universal, partner, result);
        else if (partner.Item.Level is LevelId.L1)
            ActivateWithLevel1(state, context, universal, partner, result);
    }

    private static void Hit(IActivatorContext context, Tile universal, Tile partner, Tile[] victims, ActivationResult? result)
    {
        // Marked before the victims, so that a chain from one of them cannot set the universal
        // item off again.
        context.CheckPosition(universal.Point, result);
        // The swap is withheld, so a universal item among the victims takes its partner from the
        // pivot.
        foreach (var victim in victims.Where(victim => victim != universal))
            context.Activate(victim.Point, partner.Point, null, result);
    }
}
