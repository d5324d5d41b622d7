using static Starwhisker.Engine.TickInvalidation;

namespace Starwhisker.Engine;

/// <summary>Reshuffles a settled board that has no legal swap.</summary>
internal sealed class ShuffleModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!tickState.IsValid(TickInvalidation.Fall, Generation, MatchItems, Collect) || state.AvailableSwaps(null))
            return;

        var result = state.IsReporting ? new ShuffleResult() : null;
        if (state.TileGrid.Shuffle(result) || state.Providers.MatchesProvider.Scan(state.TileGrid, null))
            state.Invalidate();

        state.Report<ShuffleEvent>()?.InitializeFrom(result!.Shuffles);

        // With no further pass to come this board is final, and the level must be able to end on it.
        if (state.IsInvalid)
            tickState.Invalidate(Shuffle);
    }
}
