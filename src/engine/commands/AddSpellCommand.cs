/*
 * Puts spells into the stock; the count is checked first, so an unknown id or level is looked for
 * only once the count is positive.
 */
namespace Starwhisker.Engine;

/// <summary>Adds spells to the stock.</summary>
internal sealed class AddSpellCommand : EngineCommand<AddSpellInputAction>
{
    protected override Exception? Refusal(AddSpellInputAction action, EngineState state) =>
        UnlessPositive(action.Count, nameof(action.Count)) ?? state.Spells.UnknownSpell(action.Id, action.Level);

    protected override void Execute(AddSpellInputAction action, Engine engine, IEngineStateInvalidator state) =>
        state.AddSpell(action.Id, action.Level, action.Count);
}
