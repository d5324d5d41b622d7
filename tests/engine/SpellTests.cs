/*
 * Checks which cells each spell hits, what it reports and how many random draws it takes. Apart
 * from the dense-cluster test, which calls the chain search directly, the tests go through a
 * TestGame built from a small drawn board. Each Cast, Swap or Play replaces the recorded events
 * with those of that one step, so assertions belong right after the step they judge. Draw counts,
 * in contrast, run from the start of the game.
 */
using static Starwhisker.Engine.SpellType;

namespace Starwhisker.Engine.Tests;

public sealed class SpellTests
{
    /// <summary>
    /// No two neighbours are equal, so the board holds no match of its own. The 2s sit at 10, 31,
    /// 12, 33 and 14, which is the list expected from DestoryAllByItemId.
    /// </summary>
    private const string Square = "12341/34123/12341/34123/12341";

    [Theory]
    [InlineData(Splash, "22", "22", 0)]
    [InlineData(DestroySomeItem, "22", "22 20 41", 0)]
    [InlineData(DestroySelectedVerticalLine, "13", "10 11 12 13 14", 0)]
    [InlineData(DestroySelectedHorizontalLine, "13", "03 13 23 33 43", 0)]
    [InlineData(DestoryAllByItemId, "10", "10 31 12 33 14", 0)]
    [InlineData(DiagonalSplash, "31", "31 20 31 42 31 22 13 04 31 40", 0)]
    [InlineData(DestroyCenterItemAsStart, "22", "00 04 11 13 22 31 33 40 44", 0)]
    [InlineData(DestroyGridDiagonalLines, "00", "00 04 11 13 22 22 33 31 44 40", 0)]
    [InlineData(DestoryVerticalLineThroughOne, "00", "00 01 02 03 04 20 21 22 23 24 40 41 42 43 44", 0)]
    [InlineData(DestoryHorizontalLineThroughOne, "00", "00 02 04 10 12 14 20 22 24 30 32 34 40 42 44", 0)]
    [InlineData(SplashByValue, "11", "11 00 01 02 10 11 12 20 21 22", 0)]
    [InlineData(RandomSplashByValue, "11", "11 00 01 02 10 11 12 20 21 22", 1)]
    public void A_spell_destroys_its_cells_in_order(SpellType type, string target, string cells, int draws)
    {
        var game = new TestGame(Square).Cast(type, target);
        Assert.Equal(cells, TestGame.Text(game.All<UseSpellActionEvent>().Single().ActivateTiles));
        var destroyed = game.All<ActivateEvent>().First().Actions.Select(hit => hit.Position).ToHashSet();
        // Compared as sets because a list may name a cell twice: SplashByValue gives 11 as the
        // target and again within its three by three block, ten entries for nine cells.
        Assert.Equal(TestGame.Cells(cells).ToHashSet(), destroyed);
        Assert.Equal(draws, game.CountDraws());
    }

    /// <summary>
    /// Holes separate the five items, so none has a neighbour to match with. They are dropped from
    /// the expected rest: the start reads 1b134, and SwapItem makes it b1134 by exchanging 00 and
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(ChangeItem, "ChangeItem UseSpellAction", "1b111", 2)]
    [InlineData(MakeBonusItem, "ChangeItem UseSpellAction", "1bac4", 3)]
    [InlineData(SwapItem, "UseSpellAction ChangeItem", "b1134", 0)]
    [InlineData(RandomDestory, "UseSpellAction Activate", "1..34", 4)]
    [InlineData(RandomMakeBonusItemAndActivate, "UseSpellAction IncreaseLevel IncreaseLevel Activate", ".b.34", 4)]
    [InlineData(RandomChangeItemLevel, "ChangeItem UseSpellAction", "a2134", 5)]
    [InlineData(SelectAndChangeItemsBySelected, "UseSpellAction Activate ChangeItem", "2.132", 6)]
    [InlineData(ChainDestroy, "UseSpellAction Activate", ".b134", 24)]
    public void A_spell_draws_and_reports_in_a_fixed_order(SpellType type, string story, string rest, int draws)
    {
        var game = new TestGame("1#b#1#3#4").Cast(type, "00 20");
        Assert.StartsWith($"UseSuiteSpell SpellCountChange EnergyChange BeginUseSpell {story} EndUseSpell", game.Story);
        Assert.Equal((rest, draws), (game.Picture.Replace("#", ""), game.CountDraws()));
    }

    /// <summary>
    /// At the spell's default level the chain stops at three cells, although the first board offers
    /// five equal items. In 121##1 the chain skips the 2, but the last 1 is three columns from 20
    /// and out of reach.
    /// </summary>
    [Theory]
    [InlineData("1#1#1#1#1", "00 20 40")]
    [InlineData("121##1", "00 20")]
    [InlineData("1##1", "00")]
    public void A_chain_reaches_two_cells_at_a_step(string board, string chain) =>
        Assert.Equal(chain, TestGame.Text(new TestGame(board).Cast(ChainDestroy).Activations.Select(hit => hit.Position)));

    // Trying every path through the cluster would take billions of steps.
    [Fact]
    public void A_chain_through_a_dense_cluster_too_small_for_it_ends_whatever_lies_out_of_reach()
    {
        // The cluster on the left has 4 + 4 + 4 + 2 = 14 equal cells, one short of the 15 asked
        // for. The two 1s at x 6 raise the board's total to 16, so counting equal items does not
        // reveal that the chain cannot be completed.
        var grid = new TileGrid(null!, Levels.Draw("1111##1/1111###/1111##1/11#####"), TestRules.Providers, default);
        var steps = PatternParser.Parse("[#|#|#|#|#][#|#|#|#|#][#|#|X|#|#][#|#|#|#|#][#|#|#|#|#]", byPivot: true);

        var chain = ChainDestroySpellTypeAction.FindChain(grid.Tiles[0], grid, max: 15, steps, []);
        Assert.Equal(Point.Zero, chain[0]);
        Assert.All(chain, cell => Assert.InRange(cell.X, 0, 3));
    }

    /// <summary>
    /// Without a universal item there is nothing to destroy, and no draw is taken. The U of the
    /// second board is destroyed after two draws. The same events are reported either way.
    /// </summary>
    [Theory]
    [InlineData("A.", "A.", 0)]
    [InlineData("AU", "A.", 2)]
    public void The_selecting_spell_copes_with_a_board_without_colours(string board, string rest, int draws)
    {
        var game = new TestGame(board).Cast(SelectAndChangeItemsBySelected);
        Assert.Contains("UseSpellAction Activate ChangeItem EndUseSpell", game.Story);
        Assert.Equal((rest, draws), (game.Picture, game.CountDraws()));
    }

    /// <summary>
    /// TestRules gives universal items and artifacts a single level, so the 1 is the only item that
    /// can be raised.
    /// </summary>
    [Fact]
    public void An_item_without_a_further_level_is_not_raised() =>
        Assert.Equal("AUaA", new TestGame("AU1A").Cast(MakeBonusItem).Picture);

    // Along the row: a colour, a universal item, an artifact, an empty tile and a hole.
    [Theory]
    [InlineData(ChangeItem, "00")]
    [InlineData(SwapItem, "00")]
    [InlineData(DestoryAllByItemId, "00 10")]
    [InlineData(ChainDestroy, "00 10 20")]
    [InlineData(SplashByValue, "00 10 20")]
    [InlineData(DestroySelectedVerticalLine, "00 10 20 30")]
    [InlineData(Splash, "00 10 20 30 40")]
    public void A_caller_can_ask_which_targets_a_spell_takes(SpellType type, string accepted)
    {
        // The closing 2 is not asked about; it keeps the hole at 40 inside the row.
        var state = new TestGame("1UA.#2").State;
        var row = TestGame.Cells("00 10 20 30 40");
        // The empty list says that no target is chosen yet, so every cell is judged as the first
        // one.
        Assert.Equal(accepted, TestGame.Text(row.Where(cell => state.AcceptsSpellTarget((int)type, [], cell))));
    }

    [Fact]
    public void The_exchange_spell_needs_two_different_colour_tiles()
    {
        var (state, first) = (new TestGame("1U2").State, TestGame.Cells("00"));
        // With 00 chosen, the second target is refused at 00 itself and at the universal item, and
        // accepted at the 2.
        Assert.Equal([false, false, true], TestGame.Cells("00 10 20").Select(next => state.AcceptsSpellTarget(6, first, next)));
        Assert.False(state.AcceptsSpellTargets(6, first));
        Assert.True(state.AcceptsSpellTargets(6, TestGame.Cells("00 20")));
    }

    [Fact]
    public void Swapped_colours_grant_a_spell_and_any_cast_clears_them()
    {
        // Exchanging the first two items of a row makes one match: 2322 becomes 3222 and adds 2 to
        // the queue, 1311 becomes 3111 and adds 1.
        var game = new TestGame("2322/####/2322/####/1311/####/2322");
        // One 2 leaves both combinations of TestRules open, 2 2 4 and 2 1. A second 2 leaves only
        // the former.
        Assert.Equal(("2", "4 3", ""), Offer(game.Swap("00 10")));
        Assert.Equal(("22", "4", ""), Offer(game.Swap("02 12")));
        // 2 2 1 begins no combination, so the oldest 2 is dropped, and the 2 1 that remains
        // completes the other one.
        Assert.Equal(("21", "3", "3"), Offer(game.Swap("04 14")));
        Assert.True(game.State.CanUseSpell(TestGame.Spell(RandomDestory, "", UseSpellType.Combination)));

        // A cast from the stock empties the queue as well and reports it once. The next cast finds
        // nothing to clear and reports nothing.
        Assert.Equal(("", "", ""), Offer(game.Cast(Splash)));
        Assert.Empty(game.Cast(MakeBonusItem).All<SpellCombinationEvent>());

        static (string Queue, string Possible, string Available) Offer(TestGame game)
        {
            // Single also demands that the step reported exactly one offer.
            var offer = game.All<SpellCombinationEvent>().Single();
            return (string.Concat(offer.ItemsQueue), Ids(offer.Possible), Ids(offer.Available));
        }

        static string Ids(SpellCombinationDescription[] spells) => string.Join(' ', spells.Select(spell => spell.SpellId));
    }

    [Theory]
    [InlineData(SpellUseType.Spell, false, 100 - TestRules.SpellCost)]
    [InlineData(SpellUseType.Spell, true, 100)]
    [InlineData(SpellUseType.Rune, false, 100)]
    public void A_rune_and_a_granted_spell_that_a_goal_asks_for_are_free(SpellUseType kind, bool isGoal, int energy)
    {
        // The goal names either the spell cast below or another one, which decides whether the
        // cast is free.
        var goal = Levels.Goal(LevelRequirementType.UseSpell, 2, (int)(isGoal ? RandomDestory : Splash));
        var game = new TestGame(Levels.Draw("2322/####/1311").WithGoals(goal)).Swap("00 10").Swap("02 12");
        game.Play(new UseSpellInputAction { Id = (int)RandomDestory, SpellType = kind });
        // Only the cast's own events are searched, so the swaps before it cannot supply the
        // RequirementEvent.
        Assert.Equal((energy, isGoal), (game.State.Energy, game.All<RequirementEvent>().Any()));
    }

    [Fact]
    public void Bought_spells_join_the_stock_and_are_cast_while_the_energy_lasts()
    {
        // The stock starts with one of each spell, so 11 more make 12.
        var game = new TestGame("1").Play(new AddSpellInputAction { Id = (int)Splash, Count = 11 });
        Assert.Equal((11, 12), (game.All<AddSpellEvent>().Single().Count, game.All<SpellCountChangeEvent>().Single().Count));

        // The first cast empties the only tile; the others still pass because Splash accepts an
        // empty one. An energy of 100 pays for ten casts at 10 each, which leaves 12 - 10 = 2 in
        // stock.
        while (game.State.CanUseSpell(TestGame.Spell(Splash, "00")))
            game.Cast(Splash);

        Assert.Equal((0, 2), (game.State.Energy, game.All<SpellCountChangeEvent>().Single().Count));
        // Two spells are left, so it is the lack of energy that the message must name.
        Assert.Contains("недостаточно энергии", Assert.Throws<InvalidOperationException>(() => game.Cast(Splash)).Message);
    }
}
