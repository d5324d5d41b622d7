/*
 * Pins what the engine makes of lines, swaps, modifiers, universal items and stuck boards.
 * Building a TestGame already settles the drawn board, so a test reads the outcome of that, or
 * goes on with Swap or Cast and reads the events of that step. In a drawing '/' parts the rows,
 * '#' is a gap and '.' an empty tile; cells are written column first, so "02" is column 0, row 2.
 */
namespace Starwhisker.Engine.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// The middle is that of the cells in the order they are found, not that of the drawing: four
    /// in a row put the bonus on the second, 10, and the T, found as 00 10 20 11 12, puts it on the
    /// third, the end of its bar.
    /// </summary>
    [Theory]
    [InlineData("111", "")]
    [InlineData("2222", "b10")]
    [InlineData("11111", "U20")]
    [InlineData("1##/1##/111", "a02")]
    [InlineData("111/#1#/#1#", "a20")]
    [InlineData("1###/1###/1111", "a02")]
    [InlineData("#1#/111/#1#", "")]
    [InlineData("a111", "")]
    public void A_shape_leaves_its_bonus_item_at_the_middle_cell_found(string board, string bonus)
    {
        var game = new TestGame(board);
        var generated = game.Activations.Where(entry => entry.Status is ActivateEvent.Status.Generated);
        Assert.Equal(
            bonus, string.Concat(generated.Select(made => Levels.SymbolOf(made.Item) + TestGame.Text([made.Position]))));
        Assert.DoesNotContain(game.Picture, char.IsDigit);
    }

    [Theory]
    [InlineData("1U1")]
    [InlineData("AAA")]
    [InlineData("UUU")]
    [InlineData("11#1")]
    public void Only_coloured_items_side_by_side_make_a_line(string board) => Assert.Equal(board, new TestGame(board).Picture);

    [Fact]
    public void A_swap_is_reported_before_what_it_brings_about()
    {
        // The swap turns the lower row into 2111. Each 1 collected gives a Score, and then the 3
        // slides past the 2 into 11.
        var game = new TestGame("3###/1211").Swap("01 11");
        Assert.Equal("PreSwap SpellCombination PostSwap Activate Score Score Score Fall", game.Story);
        Assert.Equal((".###/23..", 1), (game.Picture, game.State.Swaps));
    }

    [Fact]
    public void The_lesser_match_of_a_swap_waits_for_the_scan_and_counts_as_a_streak()
    {
        // The swap makes 1111 above 2223. The four is cleared first, and its event names 10 again
        // for the bonus made there; the three follows in an event of its own and is the streak's
        // one match.
        var game = new TestGame("1211/2123").Swap("10 11");
        Assert.Equal(["00 10 20 30 10", "01 11 21"], game.All<ActivateEvent>().Select(Cells));
        Assert.Equal(1, game.All<StreakEvent>().Single().Matches);

        static string Cells(ActivateEvent evt) => TestGame.Text(evt.Actions.Select(entry => entry.Position));
    }

    [Fact]
    public void Legal_swaps_are_listed_once_in_board_order_unless_locked_or_armoured()
    {
        const string Board = "1211/####/3433/####/abU5";
        // The list starts with the mirror image of the 3433 row's only legal swap, so 02 with 12
        // must not be added again, and the entry already there stays in front.
        List<Swap> swaps = [new(new Point(1, 2), new Point(0, 2))];
        new TestGame(Board).State.AvailableSwaps(swaps);
        Assert.Equal("12 00 04 14 24", TestGame.Text(swaps.Select(swap => swap.First)));

        // The lock parts 00 from its only useful partner, 10, and the armour on 12 does the same
        // to 02; 04 can still change places with 14.
        var level = Levels.Draw(Board).WithEdge(0, 0, Direction.Right, EdgeType.Lock).WithModifier(1, 2, TestRules.Armor, 1);
        var state = new TestGame(level).State;
        Assert.Equal([false, false, true], TestGame.Cells("00 02 04").Select(state.CanSwap));
    }

    [Fact]
    public void Testing_swaps_allocates_nothing()
    {
        var state = new TestGame(Levels.Draw("1211/2343/4544").WithEdge(0, 0, Direction.Right, EdgeType.Lock)).State;
        var swap = new Swap(new Point(0, 2), new Point(1, 2));
        var warmUp = (state.CanSwap(swap), state.CanSwap(Point.Zero), state.AvailableSwaps(null));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var answers = (state.CanSwap(swap), state.CanSwap(Point.Zero), state.AvailableSwaps(null));
        // The counter is read while the arguments are evaluated, so what the asserts allocate is
        // not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, false, true), answers);
        Assert.Equal(warmUp, answers);
    }

    [Fact]
    public void A_modifier_loses_one_level_a_step_and_its_goal_counts_the_last()
    {
        var game = new TestGame(Levels.Draw("1.1/111")
            .WithModifier(1, 0, TestRules.Box, 2)
            .WithModifier(0, 0, TestRules.Armor, 1)
            .WithModifier(2, 0, TestRules.Armor, 1)
            .WithGoals(Levels.Goal(LevelRequirementType.Modifier, 5, TestRules.Box)));
        Assert.Equal(1, game.All<ModifierEvent>().Single().Level);
        Assert.Equal(5, game.All<RequirementEvent>().Single().Value);

        game.Cast(SpellType.DestroySelectedHorizontalLine);
        // The spell takes the last level of three modifiers, but the goal asks for boxes, so it
        // falls by one only.
        Assert.Equal("00 10 20", TestGame.Text(game.All<ModifierEvent>().Select(hit => hit.Position)));
        Assert.Equal(4, game.All<RequirementEvent>().Single().Value);
    }

    [Theory]
    [InlineData("U1#12", "...2", 0, 0)]
    [InlineData("Ua#12", "....", 3, 0)]
    [InlineData("UU#1A", "...A", 0, 3)]
    [InlineData("UA#12", "A.12", 0, 0)]
    public void A_swapped_universal_item_fires_against_its_partner(string board, string rest, int upgrades, int draws)
    {
        var game = new TestGame(board).Swap("00 10");
        Assert.Equal(rest, game.Picture.Replace("#", ""));
        Assert.Equal((upgrades, draws), (game.All<IncreaseLevelEvent>().Count(), game.CountDraws()));
    }

    [Fact]
    public void A_universal_item_beside_an_empty_tile_keeps_its_draw_and_takes_the_first_colour_on_the_board()
    {
        var game = new TestGame("212#.U").Cast(SpellType.Splash, "50");
        Assert.Equal((".1.#..", 1), (game.Picture, game.CountDraws()));
    }

    [Fact]
    public void Every_universal_item_of_a_chain_is_reported_once()
    {
        var game = new TestGame("U#UU").Cast(SpellType.Splash, "30");
        Assert.Equal(("30 00 20", ".#.."), (TestGame.Text(game.Activations.Select(entry => entry.Position)), game.Picture));
    }

    [Fact]
    public void A_stuck_board_is_shuffled_in_three_attempts_with_its_artifacts_left_in_place()
    {
        var game = new TestGame(Levels.Draw("12A345"), TestRules.Providers);

        // Once as the tick opens and once as it closes, each attempt pairing off five tiles.
        Assert.Equal([9, 9], game.All<ShuffleEvent>().Select(shuffle => shuffle.Swaps.Count));
        // Five movable tiles make three pairs an attempt, so three attempts make nine swaps; at
        // one draw a swap, both shuffles take 18.
        Assert.Equal((18, 'A'), (game.CountDraws(), game.Picture[2]));
    }
}
