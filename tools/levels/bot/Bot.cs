namespace Starwhisker.Levels;

/// <summary>Plays like an attentive person: it sees the board and the goals, never the gems to come, and errs a little.</summary>
/// <param name="spendsMana">Whether it casts spells that no goal asks for.</param>
internal sealed class Bot(Stage stage, Random random, bool spendsMana)
{
    /// <summary>How far the worth of a move may be misjudged, either way.</summary>
    private const double Misjudgement = 0.3;

    private ISpellDescriptionProvider Spells => stage.Campaign.Rules.SpellDescriptionProvider;

    public Move Choose(IEngineState board)
    {
        var priorities = new Priorities(stage, board);
        if (SpellToCast(board, priorities) is { } spell)
        {
            var gems = stage.Tiles.Where(tile => board.GetItem(tile)?.Id < ItemId.Universal);
            return new CastMove(spell.Id, Best(gems, gem => priorities.Worth(Forecast.OfCast(stage, board, spell.Type, gem))));
        }

        List<Swap> swaps = [];
        board.AvailableSwaps(swaps);
        var swap = Best(swaps, priorities.Worth);
        return new SwapMove(swap.First, swap.Second);
    }

    private SpellDescription? SpellToCast(IEngineState board, Priorities priorities)
    {
        if (board.AvailableCombinationSpells() is not [var offer, ..])
            return null;

        var spell = Spells.Get(offer.SpellId);
        if (IsGoal(spell))
            return spell;

        // A goal's spell is cast for free, but its button works only while the mana for it is there.
        var spare = board.Energy - Spells.Collection.Where(IsGoal).Sum(Cost);
        return spendsMana && spell.UnlockLevel <= stage.Number && spell.UsePoints == 1 && Cost(spell) <= spare ? spell : null;

        bool IsGoal(SpellDescription other) => priorities.Wants(LevelRequirementType.UseSpell, other.Id);
    }

    private static int Cost(SpellDescription spell) => spell.GetLevel(0).Energy;

    private T Best<T>(IEnumerable<T> options, Func<T, double> worth) =>
        options.MaxBy(option => worth(option) * (1 + Misjudgement * (2 * random.NextDouble() - 1)))!;
}
