namespace Starwhisker.Engine;

/// <summary>Starts counting the matches that follow the player's action.</summary>
internal sealed class StreakBeginModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (tickState.IsValid())
            state.Streak.Begin();
    }
}
