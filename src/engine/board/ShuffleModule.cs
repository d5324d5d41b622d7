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
        var asksAgain = state.TileGrid.Shuffle(result) || state.Providers.MatchesProvider.Scan(state.TileGrid, null);
        state.Report<ShuffleEvent>()?.InitializeFrom(result!.Shuffles);

        // A shuffle that leaves nothing to do makes this board final, and the level must be able to end on it,
        // whichever module has asked for another pass meanwhile (the bonus asks for one in every pass).
        if (asksAgain)
        {
            state.Invalidate();
            tickState.Invalidate(Shuffle);
        }
    }
}
