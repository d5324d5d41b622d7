/*
 * Checks that the shop charges and delivers together or not at all, and that the waits of its free
 * gifts survive restarts and unreadable storage. Each test makes its own driver, because what has
 * to be stored before the start differs from one to the next.
 */
namespace Starwhisker.Client.Tests;

public sealed class ShopTests
{
    private const string OffersKey = "GameShopController/crystals";

    [Fact]
    public void A_purchase_takes_its_price_and_delivers_or_does_neither()
    {
        using var game = new GameDriver().WithProfile("lives/current", 4).Start();
        var (shop, user) = (game.Get<GameShopController>(), game.User);

        // Each row goes on from the lives, mana and spells that the row before has left.
        (int Crystals, Action<Action<GameShopController.BuyResults>> Buy, string Outcome)[] purchases =
        [
            (0, done => shop.BuyLives(3, 100, done), "FullLives: 0 crystals, 4 lives, 300 mana, 1 casts"),
            (49, done => shop.BuyLives(1, 50, done), "NotEnoghCrystals: 49 crystals, 4 lives, 300 mana, 1 casts"),
            (50, done => shop.BuyLives(1, 50, done), "Success: 0 crystals, 5 lives, 300 mana, 1 casts"),
            (149, done => shop.BuyMana(1000, 150, done), "NotEnoghCrystals: 149 crystals, 5 lives, 300 mana, 1 casts"),
            (151, done => shop.BuyMana(1000, 150, done), "Success: 1 crystals, 5 lives, 1300 mana, 1 casts"),
            (19, done => shop.BuySpell(2, 2, done), "NotEnoghCrystals: 19 crystals, 5 lives, 1300 mana, 1 casts"),
            (20, done => shop.BuySpell(2, 2, done), "Success: 0 crystals, 5 lives, 1300 mana, 3 casts"),
            (9, done => shop.BuyTurns(5, 10, done), "NotEnoghCrystals: 9 crystals, 5 lives, 1300 mana, 3 casts"),
            (10, done => shop.BuyTurns(5, 10, done), "Success: 0 crystals, 5 lives, 1300 mana, 3 casts"),
        ];

        List<string> outcomes = [];
        foreach (var (crystals, buy, _) in purchases)
        {
            // Only the crystals are set anew for each row.
            user.Crystal.Current = crystals;
            // The line is written inside the callback, so the price must be taken and the goods
            // delivered before the result is told. A callback that never came would leave the list
            // short.
            buy(result => outcomes.Add($"{result.Type}: {user.Crystal.Current} crystals, {user.Lives.Current} lives, "
                + $"{user.Energy.Current} mana, {user.Spells[2, 0]!.Count.Current} casts"));
        }

        Assert.Equal(purchases.Select(purchase => purchase.Outcome), outcomes);
    }

    [Fact]
    public void A_claimed_gift_keeps_its_wait_across_a_restart()
    {
        using var game = new GameDriver().Start();
        // Starts the wait of the second gift only. It is still running after 3.9 hours and over
        // after 4, all of them spent with the game closed.
        game.Get<GameShopController>().Crystals[1].UpdateFinish();
        game.Get<GameShopController>().Save();

        game.Restart(TimeSpan.FromHours(3.9));
        Assert.Equal([true, false, true], Claimable(game));

        game.Restart(TimeSpan.FromHours(0.1));
        Assert.Equal([true, true, true], Claimable(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[null]")]
    public void Unreadable_gifts_are_replaced_by_the_defaults(string stored)
    {
        using var game = new GameDriver();
        // Stored before Start, which is when the gifts are read. The defaults must then be written
        // back under the same key, among them a wait of 28,800,000 ms, or 8 hours.
        Preferences.SetString(OffersKey, stored);

        game.Start();

        Assert.Equal([true, true, true], Claimable(game));
        Assert.Contains("\"TotalMillis\": 28800000", Preferences.GetString(OffersKey));
    }

    private static IEnumerable<bool> Claimable(GameDriver game) =>
        game.Get<GameShopController>().Crystals.Select(gift => gift.GetRemainingSeconds() <= 0);
}
