/*
 * Follows purchases from the confirmation window to the player's balance. `Spell` builds the
 * window data for a spell costing 10 crystals and notes each bought count in `_bought`, so a test
 * can tell a completed purchase from a refused one. The swaps test uses data without that callback
 * and judges by the window shown next and the untouched crystals.
 */
namespace Starwhisker.Client.Tests;

public sealed class PurchaseWindowTests
{
    private readonly List<int> _bought = [];

    [Fact]
    public void The_counter_never_goes_below_one_and_what_it_shows_is_bought()
    {
        using var game = new GameDriver().Start();
        game.Open<UIPurchaseConfirmationWindow>(Spell(withCounter: true));
        List<string> shown = [];

        // From a count of 1 the clicks give 2, 3, 2, 1, 1, 2. The exclamation mark records that
        // Minus is locked, which holds only at 1, and the price stays at ten times the count.
        foreach (var button in "Plus Plus Minus Minus Minus Plus".Split(' '))
        {
            game.Click($"Purchase/{button}");
            var isLocked = !game.Host.Find<Button>("Minus").Interactable;
            shown.Add($"{game.TextOf("Purchase/Count")} for {game.TextOf("Confirm/Price")}{(isLocked ? "!" : "")}");
        }

        game.Click("Confirm");

        Assert.Equal(["2 for 20", "3 for 30", "2 for 20", "1 for 10!", "1 for 10!", "2 for 20"], shown);
        Assert.Equal([2], _bought);
        Assert.Equal((280, 3), (game.User.Crystal.Current, game.User.Spells[2, 0]!.Count.Current));
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void A_purchase_that_lacks_crystals_waits_under_the_store()
    {
        // One crystal short of the price of 10.
        using var game = new GameDriver().WithProfile("crystals/current", 9).Start();
        game.Open<UIPurchaseConfirmationWindow>(Spell(withCounter: false));
        Assert.Empty(game.Host.FindAll("Purchase/Plus"));

        game.Click("Confirm");
        game.WaitForWindow<UIStoreWindow>();
        Assert.Empty(_bought);
        game.Click("Offer1/Buy");
        // The purchase window is still open beneath the store, so Confirm can be clicked again
        // without reopening it. The balance ends at 9 + 100 - 10 = 99.
        game.Click("Store/Close");
        game.Click("Confirm");

        Assert.Equal([1], _bought);
        Assert.Equal(99, game.User.Crystal.Current);
    }

    [Fact]
    public void Swaps_that_are_declined_or_too_dear_lead_back_to_the_level_s_end()
    {
        using var game = new GameDriver().WithProgress(30).WithProfile("crystals/current", 9).Start();
        var swaps = new UIPurchaseConfirmationWindowData { ItemCost = 10, Turns = true, Level = game.LevelNumber(30) };
        game.Context.Tell(new OpenLevelMessage(swaps.Level));
        game.WaitFor(GameState.Play);

        // Declining by the close button and failing to pay must both end at the no-turns window.
        // It is closed in between so that the second round starts without it.
        game.Open<UIPurchaseConfirmationWindow>(swaps);
        game.Click("Purchase/Close");
        game.WaitForWindow<UINoTurnsLeftFinishWindow>();
        game.Windows.Opened[0].Close();

        game.Open<UIPurchaseConfirmationWindow>(swaps);
        game.Click("Confirm");
        game.WaitForWindow<UIStoreWindow>();
        game.Click("Store/Close");
        game.WaitForWindow<UINoTurnsLeftFinishWindow>();
        Assert.Equal(9, game.User.Crystal.Current);
    }

    /// <summary>
    /// `withCounter` decides whether the Plus and Minus buttons exist; without them the count is 1.
    /// </summary>
    private UIPurchaseConfirmationWindowData Spell(bool withCounter) =>
        new() { ItemCost = 10, SpellId = 2, FromBoosterPlus = withCounter, OnSuccess = spells => _bought.Add(spells.Count) };
}
