/*
 * Plays every level of the campaign in one game, by replaying recorded wins through the pointer.
 * Win enters a level from the map, plays it, checks the success window and returns to the map with
 * the score. The levels must run in order, because Enter chooses its way in by how Win left the
 * level before; both ask LeavesByExit. The collected scores are then compared with the profile
 * after a restart.
 */
using Starwhisker.Solutions;

namespace Starwhisker.Client.Tests;

public sealed class CampaignTests
{
    /// <summary>Waiting for the board to stop bouncing takes as long as a move, so only some moves are looked at.</summary>
    private const int MovesBetweenLooks = 5;

    [Fact]
    public void A_new_player_wins_all_sixty_levels_by_pointer_and_finds_them_won_after_a_restart()
    {
        using var game = new GameDriver().Start();
        game.Host.IsVisible = false;
        List<(bool Available, int Stars, int Score)> results = [];

        foreach (var number in Campaign.Numbers)
        {
            try
            {
                results.Add((true, GameConstants.MaxStars, Win(game, number)));
                Assert.Empty(game.Host.Problems);
            }
            catch (Exception failure)
            {
                // Taking the problems also clears them; otherwise Dispose would fail on them
                // during unwinding, and its exception would replace this one, which names the
                // level.
                throw new InvalidOperationException($"Level {number}: {string.Join('\n', game.TakeProblems())}", failure);
            }
        }

        game.Restart();

        Assert.Equal(
            results,
            from level in Campaign.Numbers.Select(game.LevelNumber)
            let stored = game.User.GetUserLocation(level.LocationId)[level.LevelIndex]
            select (stored.Available, stored.Stars, stored.Score));
        Assert.Equal(("60", "StarFull"), (game.Map.Buttons[^1].Number, game.PicturesOf("Level10/Star3")[0]));
        Assert.Equal(GameConstants.MaxLives, game.User.Lives.Current);
        Assert.Equal(GameConstants.InitialCrystal, game.User.Crystal.Current);
    }

    /// <summary>Goes from the map to the map, by each of the ways that lead there, and returns the score.</summary>
    private static int Win(GameDriver game, int number)
    {
        Enter(game, number);
        var board = new BoardDriver(game);
        Assert.Equal(game.LevelNumber(number), board.Proxy.GetLevel());
        Assert.Equal(number is <= 5 or 8 or 11 or 14, game.WaitForTutorialStep() is not null);

        PlayRecordedWin(game, board, RecordedWins.For(number));

        game.WaitForWindow<UISuccessFinishWindow>();
        game.Host.Run(2);
        var score = board.State.Score.Score;
        Assert.Equal($"{score}", game.TextOf("SuccessFinishWindow/Score"));
        Assert.Equal(GameConstants.MaxStars, game.Host.FindAll("SuccessFinishWindow/Earned").Count);
        AssertShown(game, board);

        game.Click(LeavesByExit(number) ? "SuccessFinishWindow/Exit" : "SuccessFinishWindow/Next");
        game.WaitFor(GameState.Menu);
        return score;
    }

    /// <summary>
    /// Levels 3, 6 and 9 were offered by Next, so their info window is only waited for; 2, 4 and 8
    /// use the wide Play button, with no such wait; 1, 5 and 7 use the medal.
    /// </summary>
    private static void Enter(GameDriver game, int number)
    {
        var wasOffered = !LeavesByExit(number - 1);
        if (!wasOffered && number % 2 == 0)
        {
            game.Click("Wide/Play");
            return;
        }

        if (!wasOffered)
            game.Click($"Level{game.LevelNumber(number).LevelIndex + 1}/Medal");

        game.WaitForWindow<UILevelInfoWindow>();
        game.Click("LevelInfo/Play");
    }

    /// <summary>
    /// Next is taken after 2, 5, 8 and so on. Level 60 leaves by Exit, so no further level is
    /// offered, and the 0 that Enter passes for level 1 counts as an exit too.
    /// </summary>
    private static bool LeavesByExit(int number) => number % 3 != 2;

    private static void PlayRecordedWin(GameDriver game, BoardDriver board, Move[] moves)
    {
        var taught = game.FollowTutorial(board);
        // The moves made in following the tutorial must equal the start of the recording, because
        // only the rest is replayed; a taught move recorded as a cast would throw here.
        Assert.Equal(moves.Take(taught.Count).Cast<SwapMove>().Select(move => new Swap(move.From, move.To)), taught);

        foreach (var (index, move) in moves.Skip(taught.Count).Index())
        {
            if (index % MovesBetweenLooks == 0)
                AssertShown(game, board);

            // A move that does not advance the tick fails at once and by name, not later in the
            // wait for the success window.
            var tick = board.Context.Player.Engine.Tick;
            Make(game, board, move);
            board.WaitForQueue();
            Assert.True(board.Context.Player.Engine.Tick > tick, $"The board did not take {move}.");
        }
    }

    private static void Make(GameDriver game, BoardDriver board, Move move)
    {
        switch (move)
        {
            case SwapMove swap:
                board.Drag(swap.From, swap.To);
                break;
            case CastMove cast:
                game.Click("HUDPlay/Cast");
                board.Tap(cast.Target);
                break;
        }
    }

    private static void AssertShown(GameDriver game, BoardDriver board)
    {
        board.Settle();
        board.AssertScreenIsEngine();
        game.AssertHudIsEngine(board);
    }
}
