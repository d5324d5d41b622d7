/*
 * Sets the counter at once, without queueing, so it can change before earlier moves have finished
 * playing.
 */
namespace Starwhisker.Play;

/// <summary>Shows the level's mana.</summary>
internal sealed class EnergyChangeCommand : PlayerCommand<EnergyChangeEvent>
{
    protected override void Execute(EnergyChangeEvent evt, PlayerContext context) => context.View.SetEnergy(evt.Energy);
}
