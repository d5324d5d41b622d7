/*
 * Clears the activator's hits and bonuses and lets its guarded methods run, which throw outside
 * the context.
 */
namespace Starwhisker.Engine;

/// <summary>Opens the activation context.</summary>
internal sealed class ActivatorBeginModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep) =>
        state.TileGridActivator.Begin();
}
