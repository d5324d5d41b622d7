namespace Starwhisker.Engine;

/// <summary>Makes a player's swap.</summary>
internal sealed class SwapCommand : EngineCommand<SwapInputAction>
{
    protected override Exception? Refusal(SwapInputAction action, EngineState state) =>
        action.Swap is null ? new ArgumentNullException("") : state.TileGrid.SwapRefusal(action.Swap);

    protected override void Execute(SwapInputAction action, Engine engine, IEngineStateInvalidator state)
    {
        state.Invalidate();

        // These events carry the tick that the action asked for, even when it had to wait.
        var result = engine.Game.NewActivationResult();
        Fill(engine.Game.Report<PreSwapEvent>(action.Tick));
        state.Swap(action.Swap!, result);
        Fill(engine.Game.Report<PostSwapEvent>(action.Tick));
        engine.Game.Report<ActivateEvent>(action.Tick)?.InitializeFrom(result!.Queue);

        void Fill(SwapEvent? report)
        {
            if (report is not null)
                (report.Swap, report.Total, report.Used) = (action.Swap!, state.MaxSwaps, state.Swaps);
        }
    }
}
