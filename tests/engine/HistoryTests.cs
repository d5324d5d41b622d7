/*
 * Checks the engine's record of actions: when queued ones run, how Backward undoes them, and what
 * a refused one leaves behind. PlayedActions holds those that took effect and Actions those still
 * waiting. Most tests make a move with TestGame, step back or try something forbidden, and then
 * compare the picture, the counters and the events reported since the last look.
 */
namespace Starwhisker.Engine.Tests;

public sealed class HistoryTests
{
    /// <summary>
    /// Rows 0, 2 and 4 each hold one move: swapping the first two cells lines up three alike,
    /// "1211" becoming "2111". The rows of # between them keep the moves independent.
    /// </summary>
    private const string ThreeMoves = "1211/####/2322/####/3433";

    [Fact]
    public void Actions_of_one_tick_run_one_after_another_and_none_may_be_in_the_past()
    {
        var engine = new TestGame("1").Engine;
        // The engine stands at tick 1 once it is made, so an action for that tick is already too
        // late.
        Assert.Throws<ArgumentException>(() => engine.AddAction(new AddEnergyInputAction { Tick = 1, Energy = 1 }));

        engine.AddAction(new AddEnergyInputAction { Tick = 2, Energy = 1 });
        engine.AddAction(new AddEnergyInputAction { Tick = 2, Energy = 2 });
        // Both actions ask for tick 2, but one runs per tick: 100 + 1 = 101 at tick 2, and the
        // second adds its 2 at tick 3.
        Assert.Equal((2, 101), (engine.FastForward(2), engine.State.Energy));
        Assert.Equal((3, 103), (engine.FastForward(3), engine.State.Energy));
        Assert.Throws<ArgumentException>(() => engine.FastForward(2));
    }

    [Fact]
    public void A_step_back_undoes_the_last_action_and_reports_the_board_anew()
    {
        var game = new TestGame(ThreeMoves);
        // Nothing has been played yet, so there is nothing to undo, and that is told by the result
        // and not by an exception.
        Assert.False(game.Engine.Backward());

        var before = game.Swap("00 10").Picture;
        Assert.True(game.Swap("02 12").Engine.Backward());
        // The board is not rolled back event by event: listeners are told to start over and get it
        // whole, as at the beginning of a game.
        Assert.Equal((before, "StartOver Create", 2), (game.Picture, game.Drain().Story, game.Engine.Tick));
        // The undone swap leaves the record and is not queued again, so it will not replay itself.
        Assert.Equal((1, 0), (game.Engine.PlayedActions.Count, game.Engine.Actions.Count));
    }

    [Fact]
    public void A_step_back_keeps_the_swaps_bought_with_a_continue()
    {
        var game = new TestGame(Levels.Draw(ThreeMoves, swaps: 1)).Swap("00 10");
        // The only swap is spent, and 1 + 5 makes 6. The last step back goes to before this
        // purchase, and even there the 6 have to remain and the game must not count as finished.
        game.Engine.Continue(5);
        game.Swap("02 12").Swap("04 14");

        foreach (var swapsMade in new[] { 2, 1, 0 })
        {
            game.Engine.Backward();
            Assert.Equal((swapsMade, 6, false), (game.State.Swaps, game.State.MaxSwaps, game.State.IsFinished));
        }
    }

    /// <summary>
    /// Pairs a piece of the expected message with the action that causes it. The text is compared
    /// as it stands, so rewording a message in the engine means changing it here.
    /// </summary>
    public static TheoryData<string, InputAction> Refused => new()
    {
        { "комбинации не найдены", new SwapInputAction { Swap = new Swap(new Point(2, 2), new Point(3, 2)) } },
        { "невозможно перемещать пустые ячейки", new SwapInputAction { Swap = new Swap(Point.Zero, Point.Right) } },
        { "нельзя перемещать данные ячейки:", new SwapInputAction { Swap = new Swap(new Point(0, 4), new Point(1, 4)) } },
        { "ячейка пуста", TestGame.Spell(SpellType.DiagonalSplash, "10") },
        { "needs 1 target", TestGame.Spell(SpellType.Splash, "") },
        { "на текущий момент не доступен", TestGame.Spell(SpellType.Splash, "00", UseSpellType.Combination) },
        { "Нет в наличии", new UseSpellInputAction { Id = 1, Level = 1, Type = UseSpellType.Suite } },
        { "no spell with the id 99", new UseSpellInputAction { Id = 99 } },
        { "с уровнем Level:3", new AddSpellInputAction { Id = 1, Level = 3, Count = 1 } },
        { "Swaps не может быть 0", new AddSwapsInputAction() },
    };

    [Theory]
    [MemberData(nameof(Refused), DisableDiscoveryEnumeration = true)]
    public void A_refused_action_throws_but_spends_nothing_and_is_not_recorded(string expected, InputAction action)
    {
        // Sets up the refusals: the swap empties cells of the top row, among them (1, 0), for the
        // cases that need an empty cell, and the lock on the edge between (0, 4) and (1, 4) bars
        // the swap there.
        var game = new TestGame(Levels.Draw(ThreeMoves).WithEdge(0, 4, Direction.Right, EdgeType.Lock)).Swap("00 10");
        Assert.Contains(expected, Assert.ThrowsAny<Exception>(() => game.Play(action)).Message);
        // The one recorded action is the swap made above, and no event, energy or spell was spent
        // on the refused one.
        Assert.Equal(("", 100, 1), (game.Drain().Story, game.State.Energy, game.Engine.PlayedActions.Count));
        Assert.All(game.State.Spells.Spells, spell => Assert.Equal(1, spell.Count));

        var before = game.Picture;
        // The step back has to undo the swap just made; a trace of the refused action in the
        // record would be taken back in its place.
        Assert.True(game.Swap("02 12").Engine.Backward());
        Assert.Equal(before, game.Picture);
    }

    [Fact]
    public void A_swap_that_the_board_overtakes_as_its_tick_opens_is_dropped_quietly()
    {
        // The universal item rests only because the box took its turn to slide; it tries the other side in the next tick.
        var game = new TestGame(Levels.Draw("#U#/32.").WithModifier(2, 1, TestRules.Box, 1)).Cast(SpellType.Splash, "01");
        // The swap is allowed when it is asked for. As the next tick opens, the universal item
        // slides into the cell that the spell emptied, so its old place is bare: the swap goes
        // without an exception and without being counted.
        Assert.True(game.State.CanSwap(new Point(1, 0)));
        Assert.Equal(("Fall", "#.#/U2.", 0), (game.Swap("10 11").Story, game.Picture, game.State.Swaps));
    }
}
