namespace Starwhisker.Engine;

/// <summary>Moves every item that can fall by one cell.</summary>
internal sealed class FallModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        var touched = state.Pool.PopList<Tile>();
        FallEvent? report = null;
        foreach (var tile in state.TileGrid.Tiles)
        {
            if (tile.Next.Tile is not { IsEmpty: true, IsProcessed: false, IsCanReceiveItem: true } target)
                continue;
            if (tile.IsEmpty || !tile.IsMovable)
                continue;

            report ??= state.Report<FallEvent>();
            report?.Add(tile, tile.Next);
            Stage(target, tile.Item, touched);
            Stage(tile, null, touched);
        }

        // Only now, so that an item moves into no cell that was occupied when the pass began.
        foreach (var tile in touched)
        {
            tile.ApplyNextItem();
            tile.EndProcess();
        }

        if (touched.Count > 0)
            Raise(TickInvalidation.Fall, state, tickState);
        state.Pool.PushList(touched);
    }

    private static void Stage(Tile tile, Item? item, List<Tile> touched)
    {
        tile.BeginProcess();
        tile.SetNextItem(item);
        touched.Add(tile);
    }
}
