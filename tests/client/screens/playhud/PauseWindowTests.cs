/*
 * Checks what pausing does to a running level: the board freezes, detours return to it, a
 * confirmed restart or exit leaves it, and a win may overtake an open question. Each test starts
 * its own game on the HudDriver islands, opens the board and drives the windows by clicks on
 * object paths. Choose walks the common route through the pause window, while the tests about
 * timing click for themselves.
 */
using static Starwhisker.Client.Tests.HudDriver;

namespace Starwhisker.Client.Tests;

public sealed class PauseWindowTests
{
    [Fact]
    public void The_board_stands_still_in_the_middle_of_a_move_while_the_switches_are_set()
    {
        using var game = BoardDriver.GameWith(Islands()).WithProfile("music", 0).Start();
        var board = BoardDriver.Open(game);
        game.CheckWindow<UIPauseWindow>();
        board.Drag(Red);
        game.Click("Pause");
        game.Click("Music/Switch");
        game.Click("Sound/Switch");
        game.Host.Run(2);
        // The red move was dragged but not settled, so a queue that still holds work after two
        // seconds shows that the open window stops it.
        Assert.False(board.Context.Player.QueueIsEmpty);
        Assert.Equal((true, false), (game.User.Music.Enabled.Current, game.User.Sounds.Enabled.Current));

        game.Click("Continue");
        board.Settle();
        board.AssertScreenIsEngine();
    }

    [Theory]
    [InlineData("Restart", "Confirmation/No")]
    [InlineData("Exit", "Confirmation/No")]
    [InlineData("HowToPlay", "HowToPlay/Close")]
    public void After_a_detour_the_level_goes_on(string button, string back)
    {
        using var game = BoardDriver.GameWith(Islands()).Start();
        var board = BoardDriver.Open(game);
        Choose(game, button, back);
        board.Play(Red);
        Assert.Equal(("19", 5), (game.TextOf("HUDPlay/Steps"), game.User.Lives.Current));
    }

    /// <summary>
    /// A replay begins afresh, so its counter reads 20 although the red match had spent a move.
    /// Restarting with the last life leaves 0, and the store opens over the menu instead of a new
    /// board.
    /// </summary>
    [Theory]
    [InlineData("Restart", 5, true, 4, null)]
    [InlineData("Exit", 5, false, 5, null)]
    [InlineData("Restart", 1, false, 0, typeof(UIStoreWindow))]
    public void A_confirmed_restart_costs_a_life_and_an_exit_does_not(
        string button, int lives, bool replays, int left, Type? shown)
    {
        using var game = BoardDriver.GameWith(Islands()).WithProfile("newbie/available", 0).Start();
        BoardDriver.Open(game).Play(Red);
        game.User.Lives.Add(lives - game.User.Lives.Current);
        Choose(game, button, "Confirmation/Yes");
        game.WaitFor(replays ? GameState.Play : GameState.Menu);
        Assert.Equal((left, shown), (game.User.Lives.Current, game.ShownWindow));
        Assert.Equal(replays ? ["20"] : [], game.Host.FindAll("HUDPlay/Steps").Select(steps => steps.Require<Text>().Value));
    }

    [Fact]
    public void A_question_that_the_win_has_covered_does_not_follow_the_player_to_the_map()
    {
        using var game = BoardDriver.GameWith(WonByRed()).Start();
        // Drag does not wait for the board, so the restart question is already open when the win
        // arrives.
        BoardDriver.Open(game).Drag(Red);
        game.Click("HUDPlay/Pause");
        game.Click("PauseWindow/Restart");
        game.WaitForWindow<UISuccessFinishWindow>();
        game.Click("SuccessFinishWindow/Exit");
        game.WaitFor(GameState.Menu);
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void A_double_click_pauses_once()
    {
        using var game = BoardDriver.GameWith(Islands()).Start();
        BoardDriver.Open(game);
        // Finding the place once lets the second press hit the same point even if the window has
        // begun to cover the button.
        var button = game.Host.ScreenPosition(game.Host.Find("HUDPlay/Pause"));
        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
            game.Host.Send(new(kind) { Position = button });

        game.WaitForWindow<UIPauseWindow>();
        game.Click("Continue");
        Assert.Null(game.ShownWindow);
    }

    private static void Choose(GameDriver game, string button, string answer)
    {
        game.Click("HUDPlay/Pause");
        game.Click($"PauseWindow/{button}");
        game.Click(answer);
    }
}
