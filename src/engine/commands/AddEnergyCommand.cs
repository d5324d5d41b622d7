/*
 * Grants extra energy: Refusal turns away zero and negative amounts, while Execute adds the amount
 * without checking it again and then invalidates the state.
 */
namespace Starwhisker.Engine;

/// <summary>Adds energy.</summary>
internal sealed class AddEnergyCommand : EngineCommand<AddEnergyInputAction>
{
    protected override Exception? Refusal(AddEnergyInputAction action, EngineState state) =>
        UnlessPositive(action.Energy, nameof(action.Energy));

    protected override void Execute(AddEnergyInputAction action, Engine engine, IEngineStateInvalidator state)
    {
        state.AddAdditionalEnergy(action.Energy);
        state.Invalidate();
    }
}
