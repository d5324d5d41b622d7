namespace Starwhisker.Play;

/// <summary>Shows the engine's stock of spells, whatever has changed it.</summary>
internal abstract class SpellStockCommand<T> : PlayerCommand<T> where T : OutputEvent
{
    protected override void Execute(T evt, PlayerContext context) =>
        context.View.SetSpells(context.Player.Engine.State.Spells.Spells);
}
