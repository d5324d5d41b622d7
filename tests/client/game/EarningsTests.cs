namespace Starwhisker.Client.Tests;

/// <summary>Follows crystals and mana through a level, a purchase and a quit, and counts them.</summary>
public sealed class EarningsTests
{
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
        using var game = new GameDriver().WithProfile(key, int.MaxValue).Start();

        add(game);

        Assert.Equal(int.MaxValue, count(game.User));
        Assert.Equal(int.MaxValue, Preferences.GetInt($"UserController/{key}"));
    }

    private static void ClaimFirstGift(GameDriver game)
    {
        game.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Crystal });
        game.Click("Store/Offers/Offer1/Buy");
        Assert.Equal($"{int.MaxValue}", game.TextOf("Store/Crystals/Value"));
    }
}
