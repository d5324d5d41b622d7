namespace Starwhisker.Engine;

/// <summary>Fires a universal item against a partner: destroys its colour, or everything if it is universal too.</summary>
internal sealed class UniversalSwapItemActivator : CombinationActivator
{
    public override void Activate(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, Swap? swap, ActivationResult? result)
    {
        if (tile.IsEmpty || initiator.IsEmpty)
            throw new InvalidOperationException("невозможно произвести рачеты");

        var (universal, partner) = swap is not null ? (tile, SwapPartner(state.TileGrid, swap))
            : initiator.HoldsUniversal ? (initiator, tile)
            : (tile, initiator);

        Fire(state, context, universal, partner == universal ? RandomPartner(state, universal) : partner, result);
        if (!partner.HoldsUniversal)
            context.Activate(partner.Point, partner.Point, null, result);
    }

    private static Tile SwapPartner(TileGrid grid, Swap swap) =>
        grid.GetTile(swap.First) is { HoldsUniversal: false } first ? first : grid.GetTile(swap.Second)!;

    private static Tile RandomPartner(EngineState state, Tile universal)
    {
        // Drawn even when there is no neighbour.
        var index = state.GetNextRandom(universal.Neighbours.Length);
        return universal.Neighbours.ElementAtOrDefault(index) is { IsEmpty: false } neighbour
            ? neighbour
            : Array.Find(state.TileGrid.Tiles, tile => tile is { IsEmpty: false, HoldsUniversal: false }) ?? universal;
    }

    private static void Fire(EngineState state, IActivatorContext context, Tile universal, Tile partner, ActivationResult? result)
    {
        var (hitsAll, colour, level) = (partner.HoldsUniversal, partner.Item!.Id, partner.Item.Level);
        if (!hitsAll && level is not (LevelId.L0 or LevelId.L1))
            return;

        context.CheckPosition(universal.Point, result);
        var victims = Array.FindAll(state.TileGrid.Tiles, tile => tile != universal && (hitsAll || tile.Item?.Id == colour));
        if (!hitsAll && level is LevelId.L1)
            Upgrade(state, victims);

        foreach (var victim in victims)
            context.Activate(victim.Point, partner.Point, null, result);
    }

    private static void Upgrade(EngineState state, Tile[] tiles)
    {
        var report = state.Report<IncreaseLevelEvent>();
        foreach (var tile in tiles.Where(tile => tile.Item!.Level is LevelId.L0))
        {
            tile.SetItem(tile.Item!.CopyAndIncreaseLevel());
            report?.Add(tile.Point, tile.Item);
        }
    }
}
