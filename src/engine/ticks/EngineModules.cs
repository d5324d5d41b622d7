namespace Starwhisker.Engine;

/// <summary>Runs the phases of one engine.</summary>
internal sealed class EngineModules(IModulesProvider provider)
{
    private readonly EngineModule[] _preTick = [.. provider.PreTick];
    private readonly EngineModule[] _postTick = [.. provider.PostTick];
    private readonly EngineModule[] _finalizeTick = [.. provider.FinalizeTick];
    private readonly ModuleTickState _tickState = new();

    public void PreTick(Engine engine, EngineState state) => Run(EngineTickState.PreTick, _preTick, engine, state);

    public void PostTick(Engine engine, EngineState state) => Run(EngineTickState.PostTick, _postTick, engine, state);

    public void FinalizeTick(Engine engine, EngineState state) => Run(EngineTickState.FinalizeTick, _finalizeTick, engine, state);

    // Pass after pass, until none asks for another.
    private void Run(EngineTickState phase, EngineModule[] modules, Engine engine, EngineState state)
    {
        state.UpdateTickState(phase);
        state.Invalidate();

        var pass = 0;
        for (; pass < Engine.MaxTickSteps && state.IsInvalid && !state.IsFinished; pass++)
        {
            state.Validate();
            _tickState.Validate();
            foreach (var module in modules)
                module.Tick(engine, state.Tick, state, _tickState, pass);
        }

        if (pass == Engine.MaxTickSteps)
            throw new InvalidOperationException($"{nameof(Run)}: {phase} рекурсия, максимальная вложеность:{pass}");
    }
}
