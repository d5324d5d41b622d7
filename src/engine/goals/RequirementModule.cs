namespace Starwhisker.Engine;

/// <summary>When the goals are met on a settled board, turns the swaps left into bonus items, or wins the game.</summary>
internal sealed class RequirementModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!tickState.IsValid() || !state.Requirement.IsComplete)
            return;

        state.Report<RequirementsCompleteEvent>()?.AvailableSwaps = state.Swaps;
        if (state.Swaps >= state.MaxSwaps)
        {
            state.Finish(EngineFinishReason.RequirementComplete);
            return;
        }

        state.StopGenerator();
        state.AutoActivate();
        SpendSwaps(state);
        state.Invalidate();
    }

    // Each swap visits one tile, whether or not there is anything on it to upgrade.
    private static void SpendSwaps(EngineState state)
    {
        var (tiles, swaps) = (state.TileGrid.Tiles, state.MaxSwaps - state.Swaps);
        IncreaseLevelEvent? report = null;

        foreach (var tile in state.TakeInRandomOrder(tiles, tiles.Length, swaps))
        {
            if (tile is { HoldsCell: true, Item.Level: < LevelId.L1 })
                Upgrade(tile, tile.Item.CopyAndIncreaseLevel());
        }

        foreach (var tile in state.TakeInRandomOrder(tiles, tiles.Length, swaps - tiles.Length))
        {
            if (tile is { HoldsCell: true, Item.Level: LevelId.L1 })
                Upgrade(tile, new Item(ItemId.Universal, LevelId.L0));
        }

        void Upgrade(Tile tile, Item item)
        {
            tile.SetItem(item);
            report ??= state.Report<IncreaseLevelEvent>();
            report?.Add(tile.Point, item);
        }
    }
}
