/*
 * Turns the action into a spell use, once for the check and again for the cast, and leaves both to
 * the state.
 */
namespace Starwhisker.Engine;

/// <summary>Casts a spell.</summary>
internal sealed class UseSpellCommand : EngineCommand<UseSpellInputAction>
{
    protected override Exception? Refusal(UseSpellInputAction action, EngineState state) =>
        state.SpellRefusal(action.ToUseSpell());

    protected override void Execute(UseSpellInputAction action, Engine engine, IEngineStateInvalidator state) =>
        state.UseSpell(action.ToUseSpell());
}
