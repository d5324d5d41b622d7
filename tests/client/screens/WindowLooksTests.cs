/*
 * Puts windows in chosen states and hands them to the driver's `CheckWindow` or `CheckScreen`.
 * State that a window reads while opening, such as the debug flag, has to be set before the call.
 * Nothing is bought or answered here.
 */
namespace Starwhisker.Client.Tests;

public sealed class WindowLooksTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_tab_of_the_store_fits_the_screen()
    {
        _game.Get<GameShopController>().Crystals[2].UpdateFinish();
        foreach (var tab in new[] { UIStoreWindowTab.Crystal, UIStoreWindowTab.Lives, UIStoreWindowTab.Mana })
            _game.CheckWindow<UIStoreWindow>(new UIStoreWindowData { Tab = tab }, $"Store{tab}");
    }

    [Fact]
    public void The_questions_and_notices_fit_the_screen()
    {
        // The callback can be null because no button is clicked.
        _game.CheckWindow<UIConfirmationWindow>(new UIConfirmationWindowData("Exit", null));
        _game.CheckWindow<UIInfLivesWindow>();
        _game.CheckWindow<UIFriendsInviteWindow>();
        // The same window type is checked twice with different data, so each look gets its own
        // name.
        _game.CheckWindow<UIPurchaseConfirmationWindow>(
            new UIPurchaseConfirmationWindowData { ItemCost = 10, Turns = true }, "PurchaseTurns");
        _game.CheckWindow<UIPurchaseConfirmationWindow>(
            new UIPurchaseConfirmationWindowData { ItemCost = 10, SpellId = 2, FromBoosterPlus = true }, "PurchaseSpell");
    }

    [Fact]
    public void The_settings_fit_the_screen_with_and_without_the_debug_panel()
    {
        _game.CheckWindow<UISelectLanguageWindow>();
        _game.CheckWindow<UISettingWindow>();
        // Set between two checks of the same window: the first shows it plain, the second with the
        // debug panel and the music off.
        _game.Context.IsDebug.Current = true;
        _game.User.Music.Enabled.Current = false;
        _game.CheckWindow<UISettingWindow>(name: "DebugPanel");
    }

    [Fact]
    public void Every_help_page_fits_the_screen()
    {
        for (var page = 1; page <= 8; page++)
        {
            _game.CheckScreen($"Help{page}", () =>
            {
                // Closes the window left by the previous page and starts again from page 1, so the
                // action does not depend on where the last one ended. Page 3, for example, takes
                // two clicks. `SingleOrDefault` throws if more than one window is open.
                _game.Windows.Opened.SingleOrDefault()?.Close();
                _game.Open<UIHowToPlayWindow>();
                for (var turn = 1; turn < page; turn++)
                    _game.Host.Click("Next");
            });
        }
    }
}
