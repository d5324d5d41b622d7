namespace Starwhisker.Engine;

/// <summary>Ends the game, won or lost, when no swap is left.</summary>
internal sealed class AutoFinishModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        // The end-of-level bonus does not wait for the board to settle.
        if (state.Swaps < state.MaxSwaps || !(tickState.IsValid() || state.IsAutoActivate))
            return;
        if (state.Environment.HasFlag(EngineEnvironment.AnalysisOfRequiredSwaps))
            return;

        var isWon = state.Requirement.IsComplete;
        if (isWon && !state.IsAutoActivate)
            state.Report<RequirementsCompleteEvent>()?.AvailableSwaps = 0;

        state.Finish(isWon ? EngineFinishReason.RequirementComplete : EngineFinishReason.SwapsEnded);
    }
}
