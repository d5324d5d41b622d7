namespace Starwhisker.Engine;

/// <summary>Makes the game play itself when added to a phase: queues the first legal swap of a settled board.</summary>
internal sealed class AutoSwapModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!tickState.IsValid() || state.Swaps >= state.MaxSwaps || engine.Actions.Count > 0)
            return;

        List<Swap> swaps = [];
        if (state.AvailableSwaps(swaps))
            engine.AddAction(new SwapInputAction { Tick = currentTick + 1, Swap = swaps[0] });
    }
}
