namespace Starwhisker.Engine;

/// <summary>The end-of-level bonus: fires every bonus and universal item at once and uses up the swaps.</summary>
internal sealed class AutoActivatorModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!state.IsAutoActivate)
            return;

        var result = state.NewActivationResult();
        foreach (var tile in state.TileGrid.Tiles)
        {
            if (tile is { HoldsUniversal: true } or { HoldsCell: true, Item.Level: > LevelId.L0 })
                state.TileGridActivator.Activate(tile.Point, result);
        }

        state.FillSwaps();
        state.Invalidate();
        state.Report<ActivateEvent>()?.InitializeFrom(result!.Queue);
    }
}
