/*
 * Scans the board when neither falling nor generation has invalidated the pass, then merges,
 * activates and reports what was found and raises MatchItems.
 */
namespace Starwhisker.Engine;

/// <summary>Finds and activates the matches on a board that did not move in this pass.</summary>
internal sealed class MatchModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!tickState.IsValid(TickInvalidation.Fall, TickInvalidation.Generation))
            return;

        var matches = state.Pool.GetMatchCombinationsResult();
        if (!state.Providers.MatchesProvider.Scan(state.TileGrid, matches))
            return;

        var result = state.NewActivationResult();
        // Scan can record one line again from each of its cells, so duplicates are merged before
        // Activate and AddMatches see them.
        matches.Merge(state.Pool);
        state.TileGridActivator.Activate(matches.Combinations, result);
        state.Streak.AddMatches(matches.Combinations);
        state.Report<ActivateEvent>()?.InitializeFrom(result!.Queue);
        Raise(TickInvalidation.MatchItems, state, tickState);
    }
}
