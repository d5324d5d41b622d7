/*
 * Works the settings window and what opens from it: language choice, debug panel and help. The
 * constructor leaves the window open for each test, and `OpenSettings` does the same again after a
 * restart or a close. Tests read both the stored user values and the visible labels and icons, so
 * a change must reach the two together.
 */
namespace Starwhisker.Client.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();

    public SettingsWindowTests() => OpenSettings();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Music", false, true)]
    [InlineData("Sounds", true, false)]
    public void A_switch_turns_its_own_setting_off_until_it_is_clicked_again(string option, bool music, bool sounds)
    {
        _game.Click($"{option}/Switch");
        // The restart proves that the switch was saved and not just held in memory.
        _game.Restart();
        OpenSettings();

        Assert.Equal((music, sounds), (_game.User.Music.Enabled.Current, _game.User.Sounds.Enabled.Current));
        Assert.Equal(Color.Red, _game.Host.Find<Image>($"{option}/Icon").Color);
        _game.Click($"{option}/Switch");
        Assert.True(_game.User.Music.Enabled && _game.User.Sounds.Enabled);
    }

    [Fact]
    public void The_chosen_language_shows_at_once_and_after_a_restart()
    {
        Choose("Russian");
        Assert.Equal("Настройки", _game.TextOf("Windows/Settings/Title"));
        // The menu lies behind the open window and must be translated as well.
        Assert.Equal("Играть", _game.TextOf("Menu/Play/Label"));

        _game.Restart();
        OpenSettings();
        Assert.Equal(("Russian", "Музыка"), (Localization.Language.Name, _game.TextOf("Music/Label")));

        Choose("English");
        Assert.Equal("Settings", _game.TextOf("Windows/Settings/Title"));
    }

    [Fact]
    public void The_debug_panel_comes_with_the_next_opening_and_works()
    {
        _game.Click("Debug");
        Assert.True(_game.Context.IsDebug);
        // Turning debug on does not alter the window already open, so the test closes and reopens
        // it before using the panel.
        Assert.Empty(_game.Host.FindAll("DebugPanel"));
        _game.Click("Close");
        OpenSettings();

        _game.Click("RemoveLive");
        _game.Click("Ignore Lock Spells");
        Assert.Equal((4, true), (_game.User.Lives.Current, _game.Get<GameDebugController>().IgnoreLockSpells));
        _game.Click("Debug");
        Assert.False(_game.Context.IsDebug);
    }

    [Fact]
    public void The_menu_and_the_switches_follow_a_profile_that_has_been_cleared()
    {
        // Moves the balance and the music switch away from their starting values, so that the
        // return to 300 and a white icon can be seen.
        _game.User.Crystal.Current = 7;
        _game.Click("Music/Switch");

        _game.Get<GameDebugController>().ClearPlayerData();
        Assert.Equal(("300", Color.White), (_game.TextOf("Wide/Crystals/Value"), _game.Host.Find<Image>("Music/Icon").Color));

        // Changes both again after the clearing: the labels and switches must still be bound to
        // the live values, not merely have been refreshed once. Music went off, was reset to on,
        // and now goes off again.
        _game.User.Crystal.Current = 8;
        _game.Click("Music/Switch");
        Assert.Equal(("8", false), (_game.TextOf("Wide/Crystals/Value"), _game.User.Music.Enabled.Current));
    }

    [Fact]
    public void The_help_turns_through_eight_pages_and_back_and_returns_to_the_settings()
    {
        _game.Click("HowToPlay");
        _game.WaitForWindow<UIHowToPlayWindow>();

        // Goes up to page 8 and back. Step 0 only checks the first page; after that the button
        // follows from the previous entry, so 8 to 7 clicks Previous.
        int[] road = [1, 2, 3, 4, 5, 6, 7, 8, 7, 6, 5, 4, 3, 2, 1];
        foreach (var (step, page) in road.Index())
        {
            if (step > 0)
                _game.Host.Click(page > road[step - 1] ? "Next" : "Previous");

            Assert.Equal(($"{page}", "8"), (_game.TextOf("Page"), _game.TextOf("Pages")));
            Assert.Equal(Localization.Translate($"Tutorial{page}"), _game.TextOf("Description"));
            Assert.Equal($"Sprites/Help/Page{page}", _game.Host.Find<Image>("HowToPlay/Picture").Sprite!.Name);
            // The list pattern `[_]` matches exactly one button, so page 1 must have no Previous
            // and page 8 no Next.
            Assert.Equal((page > 1, page < 8), (_game.Host.FindAll("Previous") is [_], _game.Host.FindAll("Next") is [_]));
        }

        _game.Click("Close");
        Assert.Equal(typeof(UISettingWindow), _game.ShownWindow);
    }

    private void OpenSettings()
    {
        // Needs the menu button to be reachable, so no window may cover it.
        _game.Click("Menu/Settings");
        _game.WaitForWindow<UISettingWindow>();
    }

    private void Choose(string language)
    {
        // Expects the settings window to be open, since the Language button belongs to it.
        _game.Click("Language");
        _game.WaitForWindow<UISelectLanguageWindow>();
        _game.Click(language);
    }
}
