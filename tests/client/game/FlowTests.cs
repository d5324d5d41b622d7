/*
 * Sends the messages that open, restart, continue and leave a level, and checks which state,
 * window and level the game ends up with. The driver is set up but not started in the field, so a
 * test can add to the profile first and then start it, by itself or through Play. Messages take
 * effect over later frames, hence the waits for a state or a window before the assertions. Several
 * tests hold on to the level they began with, to tell whether it was kept or replaced.
 */
namespace Starwhisker.Client.Tests;

public sealed class FlowTests : IDisposable
{
    // A level without a tutorial, and the last of its location.
    private const int Played = 10;

    private readonly GameDriver _game = new GameDriver().WithProgress(Played).WithProfile("newbie/available", 0);

    private LevelController Levels => _game.Get<LevelController>();

    /// <summary>
    /// Reading this also asserts that exactly one window is open and that it carries the data of a
    /// store.
    /// </summary>
    private UIStoreWindowTab StoreTab => Assert.IsType<UIStoreWindowData>(Assert.Single(_game.Windows.Opened).Data).Tab;

    private LevelProxy Level => _game.LoadedLevel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_a_life_a_level_gives_way_to_the_store()
    {
        _game.WithProfile("lives/current", 0).Start();

        _game.Context.Tell(new OpenLevelMessage(_game.LevelNumber(Played)));
        _game.WaitForWindow<UIStoreWindow>();

        Assert.Equal((GameState.Menu, UIStoreWindowTab.Lives), (_game.State, StoreTab));
    }

    /// <summary>
    /// The profile starts with five lives, so a restart at a cost leaves four and a free one five.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void A_restart_loads_the_same_level_anew(bool costsLife, int lives)
    {
        // Kept because Level gives whatever is loaded at the time; after the restart the old level
        // can be reached through this variable alone.
        var first = Play();

        _game.Context.Tell(new RestartLevelMessage(costsLife));
        _game.WaitFor(GameState.Play);

        Assert.True(first.Lifetime.IsTerminated);
        Assert.Equal((first.LocationId, first.Level, lives), (Level.LocationId, Level.Level, _game.User.Lives.Current));
    }

    [Fact]
    public void A_restart_that_takes_the_last_life_ends_on_the_map_with_the_store_open()
    {
        // Has to come before Play, which starts the game with the profile as it is then.
        _game.WithProfile("lives/current", 1);
        Play();

        _game.Context.Tell(new RestartLevelMessage(RemoveLives: true));
        _game.WaitFor(GameState.Menu);
        _game.WaitForWindow<UIStoreWindow>();

        // The last life is paid first and then there is none to play with: the level is gone,
        // unlike in the next test, where no life was left to pay.
        Assert.Equal((UIStoreWindowTab.Lives, 0, false), (StoreTab, _game.User.Lives.Current, Levels.IsReady));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)] // The game ends before the interface, and a listener would act on what is already put away.
    public void A_restart_without_a_life_keeps_the_level_and_reports_when_the_store_closes_but_not_when_the_game_does(
        bool shutDown, int reported)
    {
        _game.WithProfile("lives/current", 1);
        var level = Play();
        // Taken away during play, so the level is open but the restart finds no life to take.
        _game.User.Lives.Remove();
        var closings = 0;

        _game.Context.Tell(new RestartLevelMessage(RemoveLives: true, () => closings++));
        _game.WaitForWindow<UIStoreWindow>();
        // The callback must wait: with the store still open nothing has been reported.
        Assert.Equal((UIStoreWindowTab.Lives, 0), (StoreTab, closings));

        if (shutDown)
        {
            _game.Context.Transform.SceneObject.Destroy();
            _game.Host.Step(2);
            Assert.Empty(_game.Host.FindAll<UIWindowComponent>());
        }
        else
        {
            _game.Click("Store/Close");
            // The same level object is still loaded, so closing the store did not start it over.
            Assert.Equal(level, Level);
        }

        Assert.Equal(reported, closings);
    }

    [Fact]
    public void Leaving_a_level_that_is_still_loading_lifts_the_curtain()
    {
        _game.Start().Context.Tell(new OpenLevelMessage(_game.LevelNumber(Played)));

        // Sent right after the opening, without a wait for Play, so that it arrives while the
        // level is loading.
        _game.Context.Tell(new ExitLevelMessage());
        _game.WaitFor(GameState.Menu);

        Assert.False(Levels.IsReady);
    }

    /// <summary>
    /// Level 10 is the last of its location, so the next one, 11, lies in another location. While
    /// that is locked, level 10 itself is offered again.
    /// </summary>
    [Theory]
    [InlineData(true, Played + 1)]
    [InlineData(false, Played)]
    public void The_next_level_is_offered_only_once_it_is_unlocked(bool unlocked, int offered)
    {
        Play();
        if (unlocked)
            _game.User.Unlock(_game.LevelNumber(Played + 1));

        _game.Context.Tell(new NextLevelMessage());
        _game.WaitForWindow<UILevelInfoWindow>();

        Assert.Same(GameState.Menu, _game.State);
        Assert.Equal(_game.LevelNumber(offered), Assert.IsType<UILevelInfoWindowData>(_game.Windows.Opened[0].Data).Level);
    }

    [Fact]
    public void Going_on_without_the_crystals_fails_when_the_store_closes()
    {
        // Nine crystals are too few to go on, which is what opens the store on its crystal tab.
        _game.WithProfile("crystals/current", 9);
        Play();
        List<string> outcomes = [];

        _game.Context.Tell(new ContinueLevelMessage(() => outcomes.Add("success"), () => outcomes.Add("failure")));
        _game.WaitForWindow<UIStoreWindow>();
        // With the store open neither outcome has been called, as the player could still buy
        // crystals there.
        Assert.Equal((UIStoreWindowTab.Crystal, 0), (StoreTab, outcomes.Count));

        _game.Windows.Opened[0].Close();
        Assert.Equal(["failure"], outcomes);
        Assert.Equal(9, _game.User.Crystal.Current);
    }

    [Fact]
    public void Mana_bought_during_a_level_reaches_the_level_and_is_counted_once()
    {
        var level = Play();

        _game.Get<GameShopController>().BuyMana(100, 50, _ => { });
        _game.Host.Run(1);

        // Both started at 300 and gain 100. Adding the purchase once in the level and again in the
        // profile would show as 500.
        Assert.Equal((400, 400), (level.Energy.Current, _game.User.Energy.Current));
    }

    [Fact]
    public void Destroying_the_start_object_ends_the_level_and_the_game_in_order()
    {
        var level = Play();
        // An open window makes the shutdown deal with the interface as well as with the level.
        _game.Open<UIStoreWindow>(new UIStoreWindowData());

        _game.Context.Transform.SceneObject.Destroy();
        _game.Host.Step(2);

        Assert.True(level.Lifetime.IsTerminated);
        Assert.Empty(_game.Host.FindAll<UIWindowComponent>());
    }

    /// <summary>
    /// Starts the game, so profile values have to be set before it. It returns once the level is in
    /// play, with the level as it is loaded then.
    /// </summary>
    private LevelProxy Play()
    {
        _game.Start().Context.Tell(new OpenLevelMessage(_game.LevelNumber(Played)));
        _game.WaitFor(GameState.Play);
        return Level;
    }
}
