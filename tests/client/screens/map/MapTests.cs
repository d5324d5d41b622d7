/*
 * Exercises the map through the running game: its level buttons, spell pins, camera, cat, debug
 * cheat and travel between locations. Each test sets the progress in a profile, starts the game
 * and then acts through clicks, drags or state changes. Since the map is rebuilt when the game
 * state goes back to Menu, tests that change location wait until one map stands and the curtain is
 * gone. The last test covers maps that fail to load.
 */
namespace Starwhisker.Client.Tests;

public sealed class MapTests
{
    [Fact]
    public void The_map_shows_the_progress_and_numbers_its_levels_over_all_locations()
    {
        using var game = new GameDriver().WithProgress(13).WithProfile("Locations/2/0/stars", 2).Start();
        var buttons = game.Map.Buttons;

        // Progress 13 falls in location 2, whose ten levels carry on from the first ten as 11 to
        // 20. Ids restart at 0 in each location, so the open levels 11, 12 and 13 are ids 0, 1 and
        // 2.
        Assert.Equal(Enumerable.Range(11, 10).Select(number => $"{number}"), buttons.Select(button => button.Number));
        Assert.Equal([0, 1, 2], buttons.Where(button => button.Available).Select(button => button.Id));
        Assert.Equal(2, buttons.Single(button => button.IsCurrent).Id);
        Assert.Equal(["StarFull", "StarFull", "StarEmpty"], game.PicturesOf("Level1/Star1", "Level1/Star2", "Level1/Star3"));
    }

    [Fact]
    public void A_level_that_unlocks_spells_wears_the_icon_of_the_first()
    {
        using var game = new GameDriver().Start();

        // A pin is matched to its level by position, and Single fails when no button or more than
        // one lies within 0.01 of it.
        var pins = game.Host.FindAll<UILocatnioAvailableSpellComponent>().Select(pin => (
            game.Map.Buttons.Single(button => Vector2.Distance(button.Transform.Position, pin.Transform.Position) < 0.01f).Number,
            GameDriver.PictureOf(pin.SceneObject.Find("Spell")!)));

        Assert.Equal([("4", "Icon1"), ("5", "Icon4"), ("7", "Icon5"), ("9", "Icon6")], pins);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(2560, 720)]
    public void Whatever_the_level_reached_it_is_in_reach_with_the_cat_in_sight_and_the_map_fills_the_window(int width, int height)
    {
        using var game = new GameDriver().Start();
        game.Host.PixelSize = new(width, height);
        foreach (var level in Enumerable.Range(1, 60).Select(game.LevelNumber))
        {
            // The state leaves Menu before the progress changes, so that coming back to Menu
            // builds a map for the new level and location.
            game.Get<IStateController>().Current = GameState.Restart;
            game.User.Unlock(level);
            game.User.LocationId = level.LocationId;
            game.Get<IStateController>().Current = GameState.Menu;
            game.Host.RunUntil(() => game.Host.FindAll<UILocationComponent>() is [_] && !game.IsCurtainShown);

            // LevelIndex counts from 0 while the objects are named from Level1, hence the one
            // added.
            Assert.True(game.Host.CanClick(game.Host.Find($"Level{level.LevelIndex + 1}/Medal")), $"{level} is out of reach");
            var spots = game.Host.FindAll<UICharacterPositionComponent>().Single().Positions;
            Assert.True(spots.Any(spot => Camera.Main.View.Contains(spot.Transform.Position)), $"At {level} the cat has no spot");
            // Takes the farther side on each axis, measured from the origin. A view from (-9, -7)
            // to (10, 6) reaches (10, 7), which is within the 10 by 8 half size of the map, and
            // the extra 0.001 allows for rounding.
            var reach = Vector2.Max(-Camera.Main.View.Min, Camera.Main.View.Max);
            Assert.True(reach is { X: < 10.001f, Y: < 8.001f }, $"At {level} the view reaches {reach}");
        }
    }

    [Fact]
    public void A_drag_from_a_level_pans_the_map_as_far_as_its_edge_and_the_cat_follows()
    {
        using var game = new GameDriver().Start();

        // A window where the first map opens at the camera's own size, with no closer look to clear the menu.
        game.Host.PixelSize = new(1920, 1080);
        game.Host.Run(2);
        var cat = game.Host.Find<UILocationCharacterComponent>("Cat");
        var before = cat.Transform.Position;

        var level = game.Host.ScreenPosition(game.Host.Find("Level1/Medal"));
        // The first drag begins on an open level to show that the press pans and does not count as
        // a click, which the check for no window confirms.
        game.Host.Drag(level, level + new Vector2(-250, -200));
        game.Host.Drag(new(1100, 600), new(200, 150));
        // More drags in the same direction than the map has room for, so the view must stop with
        // its corner at exactly (10, 8).
        game.Host.Drag(new(1100, 600), new(200, 150));
        game.Host.Run(4);

        Assert.Null(game.ShownWindow);
        Assert.Equal(0, Vector2.Distance(new(10, 8), Camera.Main.View.Max), tolerance: 0.01f);
        Assert.NotEqual(before, cat.Transform.Position);
        // Both checks are needed: the cat has left its old place, and it has also arrived at the
        // spot it now holds.
        Assert.Equal(0, Vector2.Distance(cat.CurrentPosition, cat.Transform.Position), tolerance: 0.01f);
        Assert.True(Camera.Main.View.Contains(cat.Transform.Position));
    }

    [Fact]
    public void The_cat_reaches_a_spot_that_was_chosen_while_it_was_appearing_on_another()
    {
        using var game = new GameDriver().Start();

        var cat = game.Host.Find<UILocationCharacterComponent>("Cat");
        var camera = game.Host.FindAll<DragCamera>().Single();
        // A window where the first map opens at the camera's own size, and a camera that looks where it is told.
        game.Host.PixelSize = new(1920, 1080);
        camera.Gather = null;
        game.Host.Run(2);
        var home = cat.Transform.Position;

        camera.MoveTo(new(10, 8));
        // The second move has to come just as the cat has jumped to its new spot, while it is
        // still appearing there. Waiting longer would test an ordinary move.
        game.Host.RunUntil(() => cat.Transform.Position != home);
        camera.MoveTo(new(-10, -8));
        game.Host.Run(3);

        Assert.Equal(home, cat.Transform.Position);
    }

    [Fact]
    public void Only_a_left_click_on_an_open_level_opens_it()
    {
        using var game = new GameDriver().Start();

        // Level 2 is still locked in a fresh profile, so this left click must open nothing, just
        // as the right click on the open level 1 must not.
        game.Click("Level2/Medal");
        game.Host.Click(game.Host.ScreenPosition(game.Host.Find("Level1/Medal")), PointerButton.Right);
        game.Host.Run(1);
        Assert.Null(game.ShownWindow);

        game.Click("Level1/Medal");
        Assert.Equal(typeof(UILevelInfoWindow), game.ShownWindow);
    }

    [Fact]
    public void The_debug_cheat_opens_a_level_and_then_gives_it_up_to_three_stars()
    {
        using var game = new GameDriver().Start();
        var button = game.Map.Buttons[1];
        game.Context.IsDebug.Current = false;
        // Pressed once for all the clicks that follow. With debug off, the first of them shows
        // that the key alone unlocks nothing.
        game.Host.PressKey(Key.LeftControl);
        game.Click("Level2/Medal");
        Assert.False(button.Available);

        game.Context.IsDebug.Current = true;
        List<int> stars = [];
        // The first click only opens the level and leaves 0 stars, the next three add one each,
        // and the fifth finds 3 and changes nothing.
        for (var click = 0; click < 5; click++)
        {
            game.Click("Level2/Medal");
            stars.Add(button.Stars);
        }

        Assert.True(button.Available);
        Assert.Equal([0, 1, 2, 3, 3], stars);
        Assert.Null(game.ShownWindow);
    }

    [Fact]
    public void The_world_map_travels_to_an_open_location_and_to_no_other()
    {
        using var game = new GameDriver().WithProgress(13).Start();
        // Kept to tell a map that stayed from one that was rebuilt: choosing the current location
        // must leave this same object, and travelling must destroy it.
        var marsh = game.Map;

        // With progress 13 location 3 is closed, so the window stays open and the next choice is
        // made in it.
        Choose(3);
        Assert.Equal(typeof(UILocationMapWindow), game.ShownWindow);

        Choose(2);
        Assert.Null(game.ShownWindow);
        Assert.Same(marsh, game.Map);

        Choose(1);
        game.WaitFor(GameState.Menu);
        Assert.False(marsh.Exists());
        Assert.Equal("1", game.Map.Buttons[0].Number);

        void Choose(int id)
        {
            // Opens the world map unless the choice before left it open.
            if (game.ShownWindow is null)
                game.Click("Wide/WorldMap");

            var places = game.Host.FindAll<UILocationSelectComponent>();
            Assert.Equal([6, 5, 4, 3, 2, 1], places.Select(place => place.Id));
            game.Host.Click(game.Host.ScreenPosition(places.Single(place => place.Id == id).SceneObject));
            game.Host.Run(0.5f);
        }
    }

    [Fact]
    public void A_profile_that_names_an_unknown_location_shows_the_first_and_keeps_its_progress()
    {
        // Location 99 does not exist. The map falls back to the first location, but the progress
        // in the profile must still be level 13.
        using var game = new GameDriver().WithProgress(13).WithProfile("Location", 99).Start();

        Assert.Equal(("1", game.LevelNumber(13)), (game.Map.Buttons[0].Number, game.User.LastAvailableLevel.ToLevel()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<Object><Nonsense /></Object>")]
    [InlineData("<Object />")]
    public void A_missing_or_broken_map_is_reported_by_name(string? template)
    {
        using var game = new GameDriver(("Maps/Forest.xml", template)).Launch();

        // Waits for the error to be shown instead of for the menu, since the map the menu needs
        // cannot be built.
        game.Host.RunUntil(() => game.Host.ShownErrors is not []);

        Assert.Contains("Maps/Forest", Assert.Single(game.Host.ShownErrors));
        game.TakeProblems();
    }
}
