/*
 * Grants extra swaps: Refusal requires a positive number, and Execute, which does not repeat that
 * check, adds them and then invalidates the state.
 */
namespace Starwhisker.Engine;

/// <summary>Adds swaps.</summary>
internal sealed class AddSwapCommand : EngineCommand<AddSwapsInputAction>
{
    protected override Exception? Refusal(AddSwapsInputAction action, EngineState state) =>
        UnlessPositive(action.Swaps, nameof(action.Swaps));

    protected override void Execute(AddSwapsInputAction action, Engine engine, IEngineStateInvalidator state)
    {
        state.AddAdditionalSwaps(action.Swaps);
        state.Invalidate();
    }
}
