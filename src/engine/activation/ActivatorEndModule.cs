namespace Starwhisker.Engine;

/// <summary>Closes the activation context, forgetting what was hit in it.</summary>
internal sealed class ActivatorEndModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep) =>
        state.TileGridActivator.End();
}
