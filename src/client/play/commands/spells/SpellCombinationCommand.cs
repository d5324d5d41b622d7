using System.Collections;

namespace Starwhisker.Play;

/// <summary>Shows the sequence of swapped colours, and the spell that it grants, when its turn comes.</summary>
internal sealed class SpellCombinationCommand : PlayerCommand<SpellCombinationEvent>
{
    protected override void Execute(SpellCombinationEvent evt, PlayerContext context) =>
        context.Enqueue(Do(new(evt.Available, evt.Possible, evt.ItemsQueue), context));

    private static IEnumerator Do(PlayerSpellCombination sequence, PlayerContext context)
    {
        yield return null;
        context.View.SetSpellsCombinations(sequence.AvailableSpells, sequence.PossiblaSpells, sequence.ItemsQueue);
    }
}
