/*
 * Calls the modules of a phase one after another, in the provider's order, each seeing what the
 * earlier ones noted in the shared tick state. One call is one pass; the caller decides on repeats
 * and numbers them with tickStep.
 */
namespace Starwhisker.Engine;

/// <summary>Runs single passes of the three phases of one engine.</summary>
internal sealed class EngineModules(IModulesProvider provider)
{
    /// <summary>
    /// The lists are copied once, so later changes to the provider's collections do not reach this
    /// engine.
    /// </summary>
    private readonly EngineModule[] _preTick = [.. provider.PreTick];
    private readonly EngineModule[] _postTick = [.. provider.PostTick];
    private readonly EngineModule[] _finalizeTick = [.. provider.FinalizeTick];
    private readonly ModuleTickState _tickState = new();

    public void PreTick(Engine engine, int currentTick, EngineState state, int tickStep) =>
        Run(_preTick, engine, currentTick, state, tickStep);

    public void PostTick(Engine engine, int currentTick, EngineState state, int tickStep) =>
        Run(_postTick, engine, currentTick, state, tickStep);

    public void FinalizeTick(Engine engine, int currentTick, EngineState state, int tickStep) =>
        Run(_finalizeTick, engine, currentTick, state, tickStep);

    private void Run(EngineModule[] modules, Engine engine, int currentTick, EngineState state, int tickStep)
    {
        // The one tick state serves all three phases, so marks from the previous pass must go
        // before the first module looks at them.
        _tickState.Validate();
        foreach (var module in modules)
            module.Tick(engine, currentTick, state, _tickState, tickStep);
    }
}
