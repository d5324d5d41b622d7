namespace Starwhisker.Engine;

/// <summary>One step of a pass; it keeps no state, since every engine shares it.</summary>
internal abstract class EngineModule
{
    /// <param name="tickState">What the modules before this one did in this pass.</param>
    /// <param name="tickStep">The number of the pass within its phase.</param>
    public abstract void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep);

    /// <summary>Tells the later modules what happened, and asks for another pass.</summary>
    protected static void Raise(TickInvalidation flag, EngineState state, ModuleTickState tickState)
    {
        tickState.Invalidate(flag);
        state.Invalidate();
    }
}
