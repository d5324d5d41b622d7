namespace Starwhisker.Play;

/// <summary>Shows the sequence of swapped colours, and the spell that it grants, when its turn comes.</summary>
internal sealed class SpellCombinationCommand : PlayerCommand<SpellCombinationEvent>
{
    protected override void Execute(SpellCombinationEvent evt, PlayerContext context)
    {
        var (available, possible, colours) = (evt.Available, evt.Possible, evt.ItemsQueue);
        context.Enqueue(() => context.View.SetSpellsCombinations(available, possible, colours));
    }
}
