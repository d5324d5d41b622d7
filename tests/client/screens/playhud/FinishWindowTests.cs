/*
 * Plays short fixture levels to their end and follows the windows that come after a win, a loss or
 * a bought continuation. In the fixture used by most tests a red move wins and a blue one uses up
 * the swaps, so one move decides the outcome. A loss goes through the window for no turns left,
 * where the player can buy swaps, replay or leave, and leaving leads to the failure window. The
 * tests also check what each way out does to the lives, the lost board and the grace that follows
 * the last life.
 */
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
        // A win costs no life, so all five are still there.
        Assert.Equal((GameState.Menu, 5), (game.State, game.User.Lives.Current));
    }

    [Theory]
    [InlineData(60, "Next")]
    [InlineData(59, "Exit")]
    public void Leaving_a_won_level_or_going_on_from_the_last_one_shows_the_map(int level, string button)
    {
        // The winning fixture takes the place of the chosen level's file, so level 60 can be won
        // with one move as well. As it is the last, Next has no level to offer and must end on the
        // bare map.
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
        // Nine crystals are one short of the price of 10, so the first confirmation leads to the
        // store and not to the swaps.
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
        // The 12 crystals less the price of 10 leave 2, and the same board goes on with five
        // swaps.
        Assert.Equal((null, 2, "5"), (game.ShownWindow, game.User.Crystal.Current, game.TextOf("HUDPlay/Steps")));
        board.Play(Red);
        game.WaitForWindow<UISuccessFinishWindow>();
    }

    [Theory]
    [InlineData(true, "NoTurnsLeftWindow/Replay")]
    [InlineData(true, "NoTurnsLeftWindow/Exit", "FailureFinishWindow/Replay")]
    [InlineData(false, "NoTurnsLeftWindow/Exit", "FailureFinishWindow/Exit")]
    public void A_lost_level_costs_one_life_whether_it_is_replayed_or_left(bool replays, params string[] clicks)
    {
        using var game = BoardDriver.GameWith(WonByRed()).Start();
        // Kept so that its lifetime can be checked after the clicks: the lost board must be gone
        // whether a new one or the map has replaced it.
        var lost = RunOutOfSwaps(game);
        foreach (var click in clicks)
            game.Click(click);

        game.WaitFor(replays ? GameState.Play : GameState.Menu);
        Assert.Equal((4, null, true), (game.User.Lives.Current, game.ShownWindow, lost.Proxy.Lifetime.IsTerminated));
    }

    [Theory]
    [InlineData("NoTurnsLeftWindow/Exit", typeof(UIFailureFinishWindow))]
    [InlineData("NoTurnsLeftWindow/Replay", null)]
    public void Losing_the_last_life_shows_the_notice_of_the_grace_once_and_before_what_follows(string click, Type? next)
    {
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("lives/current", 1).Start();
        var lost = RunOutOfSwaps(game);
        List<UIWindowActionKind> notices = [];
        // Subscribed before the click, so that a notice which opens and closes between two checks
        // is still recorded.
        game.Get<UIWindowController>().SubscribeOnChangedEx(game.Context.Lifetime, (type, kind) =>
        {
            if (type == typeof(UIInfLivesWindow))
                notices.Add(kind);
        });

        game.Click(click);
        // Both roads come to rest in Play with a window open. After a replay that is over the new
        // board, and after an exit over the lost one.
        game.Host.RunUntil(() => game.State == GameState.Play && !game.IsCurtainShown && game.ShownWindow is not null);
        game.Host.Run(1);
        Assert.Equal((typeof(UIInfLivesWindow), 0, true), (game.ShownWindow, game.User.Lives.Current, game.User.Newbie.Activated));
        // Replay has already replaced the lost board when the notice appears, while an exit keeps
        // it until the failure window is left.
        Assert.Equal(next is null, lost.Proxy.Lifetime.IsTerminated);

        game.Click("InfLives/Okay");
        Assert.Equal(next, game.ShownWindow);
        if (next is not null)
        {
            game.Click("FailureFinishWindow/Exit");
            game.WaitFor(GameState.Menu);
        }

        game.Host.Run(1);
        Assert.Equal((null, 0), (game.ShownWindow, game.User.Lives.Current));
        // One opening and one closing in all, so the notice came back neither with the failure
        // window nor on the map.
        Assert.Equal([UIWindowActionKind.WindowOpened, UIWindowActionKind.WindowClosed], notices);
    }

    [Theory]
    [InlineData(29, "29m", "29м")]
    [InlineData(13, "13m", "13м")]
    [InlineData(1, "1m", "1м")]
    public void Giving_up_during_the_grace_tells_how_long_it_has_left(int minutesLeft, string english, string russian)
    {
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("lives/current", 1).Start();
        // The last life is taken before the level is lost, so the grace is already running when
        // the player gives up.
        game.User.Lives.Remove();
        game.WaitForWindow<UIInfLivesWindow>();
        game.Click("InfLives/Okay");
        RunOutOfSwaps(game);

        // On a whole second, so that the frames of the click itself do not take one off.
        var now = game.Host.Now;
        game.Host.Now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond))
            + TimeSpan.FromMinutes(30 - minutesLeft) - game.User.Newbie.RemainingTime;
        game.Click("NoTurnsLeftWindow/Exit");
        Assert.Equal(typeof(UIInfLivesWindow), game.ShownWindow);
        Assert.EndsWith($"Time left: <color=#ffd45e>{english}</color>", game.TextOf("InfLives/Notice"));

        Localization.SetLanguage("Russian", "ru");
        game.Host.Step();
        Assert.EndsWith($"Осталось: <color=#ffd45e>{russian}</color>", game.TextOf("InfLives/Notice"));
        Localization.SetLanguage(Language.English);
    }

    [Fact]
    public void Replay_without_a_life_opens_the_store_over_the_window_and_does_not_restart()
    {
        // With no grace available, having no lives really stops a replay.
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("newbie/available", 0).Start();
        var lost = RunOutOfSwaps(game);
        // Adding the negative of the current count brings the lives to exactly 0, whatever the
        // loss left.
        game.User.Lives.Add(-game.User.Lives.Current);
        game.Click("Replay");
        Assert.Equal((typeof(UIStoreWindow), false), (game.ShownWindow, lost.Proxy.Lifetime.IsTerminated));

        game.Click("Store/Close");
        // The store lay on top, so closing it uncovers the same choice again.
        Assert.Equal(typeof(UINoTurnsLeftFinishWindow), game.ShownWindow);
    }

    [Fact]
    public void A_level_that_reaches_the_tick_limit_is_lost_for_a_life()
    {
        using var game = BoardDriver.GameWith(Islands()).Start();
        game.Host.IsVisible = false;
        var board = BoardDriver.Open(game);
        // The loop has no bound of its own and ends only when the engine reports the level
        // finished. Waiting for the queue lets each step be played out before the next energy is
        // added.
        while (!board.State.IsFinished)
        {
            board.Proxy.AddEnergy(1);
            board.WaitForQueue();
        }

        // This loss goes straight to the failure window, without the offer to buy swaps.
        game.WaitForWindow<UIFailureFinishWindow>();
        game.Click("FailureFinishWindow/Exit");
        game.WaitFor(GameState.Menu);
        Assert.Equal(4, game.User.Lives.Current);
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

        // The reason is part of the screen's name because the success window is checked with two
        // of them, and one name would serve for both.
        void Check<T>(EngineFinishReason reason) where T : UIWindow => game.CheckScreen($"{typeof(T).Name}-{reason}", () =>
        {
            game.Open<T>(new UIFinishWindowData(reason) { Level = game.LevelNumber(59), Stars = 3, Score = 128_480 });
            game.Host.Run(1.2f);
            // No object called Close may exist, since the player has to choose one of the ways on.
            Assert.Empty(game.Host.FindAll("Close"));
        });
    }

    /// <summary>
    /// Loses the open level and returns its board, so that the caller can play on or check its
    /// lifetime. It needs a fixture in which one blue move leaves no swaps, and it returns once the
    /// window for that is shown.
    /// </summary>
    private static BoardDriver RunOutOfSwaps(GameDriver game)
    {
        var board = BoardDriver.Open(game);
        board.Play(Blue);
        game.WaitForWindow<UINoTurnsLeftFinishWindow>();
        return board;
    }
}
