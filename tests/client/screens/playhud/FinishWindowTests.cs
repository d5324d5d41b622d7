using static Starwhisker.Client.Tests.HudDriver;

namespace Starwhisker.Client.Tests;

public sealed class FinishWindowTests
{
    [Fact]
    public void A_win_shows_its_stars_and_score_and_leads_to_the_next_level()
    {
        using var game = BoardDriver.GameWith(WonByRed()).Start();
        BoardDriver.Open(game).Play(Red);
        game.WaitForWindow<UISuccessFinishWindow>();
        game.Host.Run(2);
        Assert.Equal(("Level 59", "30"), (game.TextOf("SuccessFinishWindow/Level"), game.TextOf("SuccessFinishWindow/Score")));
        Assert.Equal(2, game.Host.FindAll("SuccessFinishWindow/Earned").Count);

        game.Click("Next");
        game.WaitForWindow<UILevelInfoWindow>();
        Assert.Equal((GameState.Menu, 5), (game.State, game.User.Lives.Current));
    }

    [Theory]
    [InlineData(60, "Next")]
    [InlineData(59, "Exit")]
    public void Leaving_a_won_level_or_going_on_from_the_last_one_shows_the_map(int level, string button)
    {
        using var game = new GameDriver(($"Levels/{level}.json", WonByRed().ToJson())).WithProgress(level).Start();
        BoardDriver.Open(game, level).Play(Red);
        game.WaitForWindow<UISuccessFinishWindow>();
        game.Click($"SuccessFinishWindow/{button}");
        game.WaitFor(GameState.Menu);
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void Five_bought_swaps_turn_a_loss_into_a_win()
    {
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("crystals/current", 9).Start();
        var board = RunOutOfSwaps(game);
        Assert.Equal("10", game.TextOf("Buy/Price"));

        // Neither a change of mind nor a lack of crystals strands the player on the finished board.
        game.Click("Buy");
        game.Click("Purchase/Close");
        game.Click("Buy");
        game.Click("Purchase/Confirm");
        game.User.Crystal.Current = 12;
        game.Click("Store/Close");

        game.Click("Buy");
        game.Click("Purchase/Confirm");
        Assert.Equal((null, 2, "5"), (game.ShownWindow, game.User.Crystal.Current, game.TextOf("HUDPlay/Steps")));
        board.Play(Red);
        game.WaitForWindow<UISuccessFinishWindow>();
    }

    [Theory]
    [InlineData(true, 4, "NoTurnsLeftWindow/Replay")]
    [InlineData(true, 4, "NoTurnsLeftWindow/Exit", "FailureFinishWindow/Replay")]
    [InlineData(false, 5, "NoTurnsLeftWindow/Exit", "FailureFinishWindow/Exit")]
    public void A_lost_level_is_replayed_for_a_life_or_left(bool replays, int lives, params string[] clicks)
    {
        using var game = BoardDriver.GameWith(WonByRed()).Start();
        var lost = RunOutOfSwaps(game);
        foreach (var click in clicks)
            game.Click(click);

        game.WaitFor(replays ? GameState.Play : GameState.Menu);
        Assert.Equal((lives, null, true), (game.User.Lives.Current, game.ShownWindow, lost.Proxy.Lifetime.IsTerminated));
    }

    [Fact]
    public void Replay_without_a_life_opens_the_store_and_does_not_restart()
    {
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("newbie/available", 0).Start();
        var lost = RunOutOfSwaps(game);
        game.User.Lives.Add(-game.User.Lives.Current);
        game.Click("Replay");
        Assert.Equal((typeof(UIStoreWindow), false), (game.ShownWindow, lost.Proxy.Lifetime.IsTerminated));
    }

    [Fact]
    public void A_level_that_reaches_the_tick_limit_is_lost()
    {
        using var game = BoardDriver.GameWith(Islands()).Start();
        game.Host.IsVisible = false;
        var board = BoardDriver.Open(game);
        while (!board.State.IsFinished)
        {
            board.Proxy.AddEnergy(1);
            board.WaitForQueue();
        }

        game.WaitForWindow<UIFailureFinishWindow>();
    }

    [Fact]
    public void The_finish_windows_are_readable_and_cannot_be_dismissed()
    {
        using var game = BoardDriver.GameWith(Boards.Plain()).Start();
        BoardDriver.Open(game);
        Check<UISuccessFinishWindow>(EngineFinishReason.RequirementComplete);
        Check<UISuccessFinishWindow>(EngineFinishReason.SwapsEnded);
        Check<UINoTurnsLeftFinishWindow>(EngineFinishReason.SwapsEnded);
        Check<UIFailureFinishWindow>(EngineFinishReason.SwapsEnded);

        void Check<T>(EngineFinishReason reason) where T : UIWindow => game.CheckScreen($"{typeof(T).Name}-{reason}", () =>
        {
            game.Open<T>(new UIFinishWindowData(reason) { Level = game.LevelNumber(59), Stars = 3, Score = 128_480 });
            game.Host.Run(1.2f);
            Assert.Empty(game.Host.FindAll("Close"));
        });
    }

    private static BoardDriver RunOutOfSwaps(GameDriver game)
    {
        var board = BoardDriver.Open(game);
        board.Play(Blue);
        game.WaitForWindow<UINoTurnsLeftFinishWindow>();
        return board;
    }
}
