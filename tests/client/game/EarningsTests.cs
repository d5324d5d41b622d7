/*
 * Follows what the player owns through real boards, windows and shop calls, and compares the
 * amounts afterwards. The tests on a board start from a small level that BoardDriver builds, where
 * the colours played decide whether it is won. Amounts are read from the board, the profile, the
 * stored preferences or the text on screen, because a mistake can lie in the passage from one to
 * the other. Profile values are set before the start.
 */
using static Starwhisker.Client.Tests.HudDriver;

namespace Starwhisker.Client.Tests;

/// <summary>Follows crystals and mana through a level, a purchase and a quit, and counts them.</summary>
public sealed class EarningsTests
{
    /// <summary>
    /// Mana that the cast in the first test takes: 100 at the start and 100 bought, less 40, leaves
    /// 160.
    /// </summary>
    private const int RowSweep = 40;

    [Fact]
    public void A_level_gives_back_what_it_spent_and_loses_nothing_that_refilled_or_was_bought()
    {
        using var game = BoardDriver.GameWith(Islands()).WithProfile("energy/current", 100).Start();
        game.Host.IsVisible = false;
        var board = BoardDriver.Open(game);
        // Refilling is measured from the opening of the level, so the time is taken before the
        // minute passes.
        var opened = game.Host.Now;
        game.Host.Run(60);

        game.Click("HUDPlay/Mana");
        game.WaitForWindow<UIStoreWindow>();
        game.Click("Store/Offers/Offer1/Buy");
        game.Click("Store/Close");
        board.Play(Red, Blue);
        game.Host.Click("HUDPlay/Cast");
        board.Tap(new(0, 4));
        board.Settle();
        // More than a minute has gone by, yet the board shows exactly 160: what refills meanwhile
        // is not added to the level's mana.
        Assert.Equal((100 + 100 - RowSweep, "160"), (board.State.Energy, game.TextOf("HUDPlay/Mana/Value")));

        game.Context.Tell(new ExitLevelMessage());
        game.WaitFor(GameState.Menu);

        // Back in the menu the profile holds those 160 plus about one mana a second since the
        // opening. After 75 seconds that would be 234 to 236, the margin of one covering the
        // rounding.
        var refilled = (int)(game.Host.Now - opened).TotalSeconds;
        Assert.InRange(game.User.Energy.Current - (100 + 100 - RowSweep), refilled - 1, refilled + 1);
    }

    [Fact]
    public void A_continue_that_the_level_refuses_costs_nothing()
    {
        using var game = BoardDriver.GameWith(WonByRed()).Start();
        var board = BoardDriver.Open(game);
        // Red wins the level, so the continue that is opened by hand below comes too late and has
        // to be refused.
        board.Play(Red);
        game.WaitForWindow<UISuccessFinishWindow>();
        game.Open<UIPurchaseConfirmationWindow>(new UIPurchaseConfirmationWindowData
        {
            ItemCost = GameConstants.AdditionalSwapsCrystalCost,
            Turns = true,
            Level = board.Proxy.GetLevel(),
        });

        game.Click("Purchase/Confirm");

        Assert.Equal(GameConstants.InitialCrystal, game.User.Crystal.Current);
        Assert.Equal(typeof(UINoTurnsLeftFinishWindow), game.ShownWindow);
    }

    [Fact]
    public void Closing_the_game_over_the_store_of_a_continue_opens_nothing_and_ends_the_game()
    {
        // Nine crystals do not pay for a continue, so confirming it leads to the store and leaves
        // the purchase waiting behind it.
        using var game = BoardDriver.GameWith(WonByRed()).WithProfile("crystals/current", 9).Start();
        var board = BoardDriver.Open(game);
        board.Play(Blue);
        game.WaitForWindow<UINoTurnsLeftFinishWindow>();
        game.Click("NoTurnsLeftWindow/Buy");
        game.Click("Purchase/Confirm");
        game.WaitForWindow<UIStoreWindow>();

        // The store closes here because the game ends, not by the player's hand; this must not
        // bring back the window that was waiting for it.
        game.Context.Transform.SceneObject.Destroy();
        game.Host.Step(2);

        // The music is the last thing that the game's controllers put away.
        Assert.Equal([], game.TakeProblems());
        Assert.True(board.Proxy.Lifetime.IsTerminated);
        Assert.Equal((0, 0), (game.Host.FindAll<UIWindowComponent>().Count, game.Host.FindAll<PlayAudio>().Count));
    }

    /// <summary>
    /// Each case has the profile key, a way to add to it and a way to read the live count. They
    /// cover a click in the store, two shop calls and a debug call.
    /// </summary>
    public static TheoryData<string, Action<GameDriver>, Func<UserController, int>> NearlyFull => new()
    {
        { "crystals/current", ClaimFirstGift, user => user.Crystal.Current },
        { "energy/current", game => game.Get<GameShopController>().BuyMana(1000, 150, _ => { }), user => user.Energy.Current },
        { "spells/1/0/count", game => game.Get<GameShopController>().BuySpell(1, 2, _ => { }), user => user.Spells[1, 0]!.Count },
        { "lives/current", game => game.Get<GameDebugController>().AddLive(), user => user.Lives.Current },
    };

    [Theory]
    [MemberData(nameof(NearlyFull), DisableDiscoveryEnumeration = true)]
    public void Counts_stop_at_the_largest_number_rather_than_wrap_round(
        string key, Action<GameDriver> add, Func<UserController, int> count)
    {
        // Starting at the largest int makes any gain overflow; unchecked, adding 1 would give
        // int.MinValue.
        using var game = new GameDriver().WithProfile(key, int.MaxValue).Start();

        add(game);

        Assert.Equal(int.MaxValue, count(game.User));
        // The stored number is checked as well, since a count could be held back in memory and
        // still be written wrongly.
        Assert.Equal(int.MaxValue, Preferences.GetInt($"UserController/{key}"));
    }

    private static void ClaimFirstGift(GameDriver game)
    {
        game.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Crystal });
        game.Click("Store/Offers/Offer1/Buy");
        // Makes sure that the store shows the limit too, not a wrapped number.
        Assert.Equal($"{int.MaxValue}", game.TextOf("Store/Crystals/Value"));
    }
}
