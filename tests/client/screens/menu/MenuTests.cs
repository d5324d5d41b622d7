/*
 * Checks the main menu over the map: where its buttons lead, how windows block what lies beneath,
 * and what the counters of lives, mana and crystals show. The tests on lives move the host's clock
 * forward instead of waiting, and then step a few frames so that the texts catch up. Losing the
 * last life starts a grace of 30 minutes during which the counter shows a word in place of a
 * number.
 */
namespace Starwhisker.Client.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData("Wide", 1280, 800)]
    [InlineData("Tall", 540, 960)]
    public void Every_button_leads_to_its_window_which_shields_the_menu_and_the_map(string layout, int width, int height)
    {
        (string Button, Type Window, UIStoreWindowTab? Tab)[] roads =
        [
            ("Crystals", typeof(UIStoreWindow), UIStoreWindowTab.Crystal),
            ("Lives", typeof(UIStoreWindow), UIStoreWindowTab.Lives),
            ("Mana", typeof(UIStoreWindow), UIStoreWindowTab.Mana),
            ("Settings", typeof(UISettingWindow), null),
            ("Friends", typeof(UIFriendsInviteWindow), null),
            ("SpellBook", typeof(UISpellBookWindow), null),
            ("WorldMap", typeof(UILocationMapWindow), null),
        ];
        using var game = new GameDriver().Start();
        game.Host.PixelSize = new(width, height);
        game.Host.Step(3);
        // Taken before any window opens, as the measure that the map has not moved when a drag is
        // made over a window.
        var view = Camera.Main.View;

        foreach (var (button, window, tab) in roads)
        {
            game.Click($"{layout}/{button}");
            // Tab is null for windows whose data is not that of the store, which matches the null
            // in the table.
            Assert.Equal((window, tab), (game.ShownWindow, (game.Windows.Opened.Single().Data as UIStoreWindowData)?.Tab));

            Assert.False(game.Host.CanClick(game.Host.Find($"{layout}/Play")));
            Assert.False(game.Host.CanClick(game.Host.Find("Level1/Medal")));
            // Starts four pixels from the right edge, where the window is least likely to be, so
            // that the shield around it is tested too.
            game.Host.Drag(new(width - 4, 300), new(width - 200, 100));
            Assert.Equal(view, Camera.Main.View);

            game.Click("Panel/Close");
            Assert.Null(game.ShownWindow);
        }
    }

    [Theory]
    [InlineData("Wide/Settings")]
    [InlineData("Level1/Medal")]
    public void A_double_click_opens_one_window(string button)
    {
        using var game = new GameDriver().Start();
        // Measured once, before a window can cover the button, and used for both clicks.
        var position = game.Host.ScreenPosition(game.Host.Find(button));

        // All four events are sent with no frame stepped between them, so the second click is
        // already queued when the first is handled.
        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
            game.Host.Send(new(kind) { Position = position });

        game.Host.Run(1);
        // A second window would still be shown after this single close.
        game.Click("Panel/Close");
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void Play_starts_the_furthest_level_whichever_map_is_shown()
    {
        // The profile shows location 1, while the furthest level, 13, belongs to location 2.
        using var game = new GameDriver().WithProgress(13).WithProfile("Location", 1).Start();

        game.Click("Wide/Play");
        game.WaitFor(GameState.Play);

        Assert.Equal(game.LevelNumber(13), game.LoadedLevel.GetLevel());
        Assert.Empty(game.Host.FindAll<UILocationComponent>());
        Assert.Empty(game.Host.FindAll<UIHUDMainManuComponent>());
    }

    [Fact]
    public void The_counters_follow_the_profile_and_the_timer_runs_until_the_lives_are_full()
    {
        using var game = new GameDriver().WithProfile("lives/current", 4).Start();
        game.User.Crystal.Current = 42;
        game.User.Energy.Current = 7;
        Assert.Equal(["42", "7", "4"], new[] { "Crystals", "Mana", "Lives" }.Select(name => game.TextOf($"Wide/{name}/Value")));

        // Moving the clock by exactly what the timer shows brings back the fifth and last life,
        // after which no timer may remain.
        game.Host.RunUntil(() => game.TextOf("Timer/Time") == "25s");
        game.Host.Now += TimeSpan.FromSeconds(25);
        game.Host.Step(3);

        Assert.Equal("5", game.TextOf("Wide/Lives/Value"));
        Assert.Empty(game.Host.FindAll("Timer"));
        Assert.True(game.Host.Find<ParticleSystem>("NewLife").IsAlive);
    }

    [Fact]
    public void Losing_the_last_life_announces_the_grace_and_counts_it_down()
    {
        using var game = new GameDriver().WithProfile("lives/current", 1).Start();

        game.User.Lives.Remove();
        game.WaitForWindow<UIInfLivesWindow>();
        Assert.Equal("Infinite", game.TextOf("Wide/Lives/Value"));
        Localization.SetLanguage("Russian", "ru");
        // The text changes language only after a frame.
        game.Host.Step();
        Assert.Equal("Без счёта", game.TextOf("Wide/Lives/Value"));

        // The words keep off the plus as far as off the bar's top.
        Rect RectOf(string path) => game.Host.Find<RectTransform>(path).WorldRect;
        var (bar, value, plus) = (RectOf("Wide/Lives"), RectOf("Wide/Lives/Value"), RectOf("Wide/Lives/Plus"));
        Assert.False(game.Host.Find<Text>("Wide/Lives/Value").Overflows);
        // The gap before the plus must be at least the gap above the words, less 0.001 for
        // rounding. With 6 above, 5.999 passes and 5 fails.
        Assert.InRange(plus.Min.X - value.Max.X, bar.Max.Y - value.Max.Y - 0.001f, float.MaxValue);
        // The language is static and outlives this game, so it is set back for what follows.
        Localization.SetLanguage(Language.English);

        // Three seconds into the 30 minutes, within a limit of 4, which shows that the time really
        // runs down.
        game.Host.RunUntil(() => game.TextOf("Timer/Time") == "29m 57s", limit: 4);
        game.CheckScreen("MenuInGrace", game.Windows.Opened.Single().Close);
    }

    [Fact]
    public void The_lives_are_counted_again_when_the_grace_ends_with_all_of_them_back()
    {
        using var game = new GameDriver().WithProfile("lives/current", 1).Start();
        game.User.Lives.Remove();
        List<string?> shown = [];

        // After 29 minutes the grace still holds. Two more make 31, past its end, and by then all
        // five lives are back.
        foreach (var minutes in new[] { 29, 2 })
        {
            game.Host.Now += TimeSpan.FromMinutes(minutes);
            game.Host.Step(3);
            shown.Add(game.TextOf("Wide/Lives/Value"));
        }

        Assert.Equal(["Infinite", "5"], shown);
    }
}
