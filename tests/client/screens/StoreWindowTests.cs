/*
 * Buys lives, mana and crystals in the store and compares balances and offers. When crystals run
 * short, the store switches its offers to the crystal gifts, and closing it then leads back to the
 * earlier tab instead of out of the store. Each test starts its own game, because the opening
 * balance, level or clock differs; `Goods` reads the labels of the offers on show.
 */
namespace Starwhisker.Client.Tests;

public sealed class StoreWindowTests
{
    [Fact]
    public void Short_of_crystals_the_player_is_sent_to_the_gifts_and_comes_back_to_buy()
    {
        using var game = new GameDriver().WithProfile("crystals/current", 20).Start();
        // A full player is not sold lives, so one is removed to make room.
        game.User.Lives.Remove();
        game.Click("Menu/Lives");
        game.WaitForWindow<UIStoreWindow>();
        Assert.Equal(["1 life", "3 lives", "5 lives"], Goods(game));

        // With 20 crystals the life cannot be paid for, and the same Offer1 slot now holds a gift
        // of 100. Claiming it gives 120, and the life bought after returning leaves 70.
        game.Click("Offer1/Buy");
        Assert.Equal("100 crystals", game.TextOf("Offer1/Goods"));
        game.Click("Offer1/Buy");
        Assert.Equal("120", game.TextOf("Store/Crystals/Value"));
        game.Click("Store/Close");
        game.Click("Offer1/Buy");

        Assert.Equal(("70", "5"), (game.TextOf("Store/Crystals/Value"), game.TextOf("Store/Lives/Value")));
        game.Click("Store/Close");
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void Lives_that_would_not_fit_are_not_sold()
    {
        using var game = new GameDriver().Start();
        game.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Lives });

        // Lives are already at 5. Both the balance and the tab must stay as they are, which tells
        // this refusal from a lack of crystals.
        game.Click("Offer2/Buy");

        Assert.Equal((300, 5), (game.User.Crystal.Current, game.User.Lives.Current));
        Assert.Equal("3 lives", game.TextOf("Offer2/Goods"));
    }

    [Fact]
    public void Mana_is_bought_until_the_crystals_run_out()
    {
        using var game = new GameDriver().WithProfile("crystals/current", 149).Start();
        game.Click("Menu/Mana");
        game.WaitForWindow<UIStoreWindow>();
        var mana = game.User.Energy.Current;

        // Costs 100 of the 149 crystals. The remaining 49 do not cover Offer1, so the next click
        // opens the gifts, recognisable by "Collect".
        game.Click("Offer2/Buy");
        Assert.Equal(("49", $"{mana + 500}"), (game.TextOf("Store/Crystals/Value"), game.TextOf("Store/Mana/Value")));
        game.Click("Offer1/Buy");
        Assert.Equal("Collect", game.TextOf("Offer1/Price"));
        game.Click("Store/Close");

        Assert.Equal(["100 mana", "500 mana", "1000 mana"], Goods(game));
    }

    [Fact]
    public void During_a_level_the_store_shows_and_fills_the_level_s_mana()
    {
        using var game = new GameDriver().WithProgress(30).Start();
        game.Context.Tell(new OpenLevelMessage(game.LevelNumber(30)));
        game.WaitFor(GameState.Play);
        // Read before the level adds its 7, so the store must show the player's mana and the
        // level's together.
        var mana = game.User.Energy.Current + 7;
        game.Get<LevelController>().ExecuteOnReady(game.Context.Lifetime, level => level.AddEnergy(7));

        game.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Mana });
        Assert.Equal($"{mana}", game.TextOf("Store/Mana/Value"));
        game.Click("Offer1/Buy");

        Assert.Equal($"{mana + 100}", game.TextOf("Store/Mana/Value"));
    }

    [Fact]
    public void A_claimed_gift_counts_down_across_a_restart_and_comes_back_while_the_store_is_open()
    {
        using var game = new GameDriver().Start();
        game.Click("Menu/Crystals");
        game.WaitForWindow<UIStoreWindow>();

        game.Click("Offer2/Buy");
        Assert.Equal(("3h 59m 59s", "Collect"), (game.TextOf("Offer2/Price"), game.TextOf("Offer1/Price")));
        // Tries to claim the gift again while it counts down, first by a click at the button's
        // position and then by firing the component's event past the button. The balance must stay
        // at 300 + 100.
        game.Host.Click(game.Host.ScreenPosition(game.Host.Find("Offer2/Buy")));
        game.Host.Find<UIStoreWindowComponent>("Store").FireClickBuyCrystals(100, 1);
        Assert.Equal(400, game.User.Crystal.Current);

        // Reopens with a little under 30 seconds of the four hours left, hence the pattern for 20
        // to 29 seconds. The next 30 seconds pass with the store open.
        game.Restart(closedFor: TimeSpan.FromHours(4) - TimeSpan.FromSeconds(30));
        game.Open<UIStoreWindow>(new UIStoreWindowData());
        Assert.Matches(@"^2\ds$", game.TextOf("Offer2/Price"));
        game.Host.Run(30);
        game.Click("Offer2/Buy");

        Assert.Equal(500, game.User.Crystal.Current);
    }

    [Fact]
    public void The_offers_stay_in_their_well_when_the_screen_turns()
    {
        using var game = new GameDriver().Start();
        game.Open<UIStoreWindow>(new UIStoreWindowData());

        foreach (var size in new Vector2[] { new(540, 960), new(1280, 800) })
        {
            game.Host.PixelSize = size;
            // Lets the layout catch up with the new size before the rectangles are read.
            game.Host.Step(3);
            var well = game.Host.Find<RectTransform>("Offers");
            // For upright rectangles, having both the Min and Max corners inside means the whole
            // offer is inside.
            Assert.All(well.Children.Cast<RectTransform>(), offer =>
                Assert.True(well.WorldRect.Contains(offer.WorldRect.Min) && well.WorldRect.Contains(offer.WorldRect.Max)));
        }
    }

    private static IEnumerable<string?> Goods(GameDriver game) =>
        game.Host.FindAll("Store/Goods").Select(label => label.Require<Text>().Value);
}
