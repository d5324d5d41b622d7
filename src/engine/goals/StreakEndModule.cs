namespace Starwhisker.Engine;

/// <summary>Reports the streak once the board has settled.</summary>
internal sealed class StreakEndModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (tickState.IsValid())
            state.Streak.End();
    }
}
