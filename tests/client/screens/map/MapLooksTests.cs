namespace Starwhisker.Client.Tests;

public sealed class MapLooksTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(27)]
    [InlineData(33)]
    [InlineData(48)]
    [InlineData(60)]
    public void Every_map_and_the_menu_fit_every_screen(int level)
    {
        using var game = new GameDriver().WithProgress(level).WithProfile("lives/current", 3).Start();
        game.Host.Run(2);
        game.CheckScreen($"Map{level}");
    }

    // Wherever a location opens, on its first level, on one in the middle of its road or all open, the menu's buttons
    // leave every level and spell in view clear, on a tall window and a wide one.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void No_button_of_the_menu_covers_a_level_or_its_spell_where_the_map_opens(int width, int height)
    {
        using var game = new GameDriver().Start();
        game.Host.PixelSize = new(width, height);
        List<string> covered = [];
        foreach (var (location, levels) in from location in Enumerable.Range(1, 6) from levels in Enumerable.Range(1, 10) select (location, levels))
        {
            game.Get<IStateController>().Current = GameState.Restart;
            for (var index = 0; index < levels; index++)
                game.User.Unlock(new(new(location), index));

            game.User.LocationId = new(location);
            game.Get<IStateController>().Current = GameState.Menu;
            game.Host.RunUntil(() => game.Host.FindAll<UILocationComponent>() is [_] && !game.IsCurtainShown);

            // A level whose middle is beyond the window's edge is out of view, not under the menu.
            var screen = new Rect(Vector2.Zero, game.Host.PixelSize);
            var marks = game.Host.FindAll("Medal").Concat(game.Host.FindAll("Pins/Spell")).Where(mark => screen.Contains(DrawnRect(mark).Center));
            covered.AddRange(
                from button in game.Host.FindAll<Selectable>()
                where button.SceneObject.GetComponentInParent<UIHUDMainManuComponent>() is not null
                from mark in marks
                where DrawnRect(button.SceneObject).Overlaps(DrawnRect(mark))
                select $"location {location} with {levels} levels open: {TestHost.PathOf(button.SceneObject)} covers {TestHost.PathOf(mark)}");
        }

        Assert.True(covered is [], string.Join('\n', covered));
    }

    /// <summary>Where on the screen the pictures and texts of an object are drawn, as one rectangle.</summary>
    private static Rect DrawnRect(SceneObject item)
    {
        var drawn = item.Branch().Where(part => part.ActiveInHierarchy).SelectMany(part => part.Components).OfType<Graphic>()
            .Select(graphic => graphic.RectTransform.WorldRect)
            .Aggregate((all, next) => new(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        return new(Camera.Main.WorldToScreen(drawn.Min), Camera.Main.WorldToScreen(drawn.Max));
    }

    [Fact]
    public void The_windows_fit_every_screen()
    {
        using var game = new GameDriver().WithProgress(27).WithProfile("Locations/3/4/stars", 2)
            .WithProfile("Locations/3/4/score", 12480).Start();
        game.CheckWindow<UILocationMapWindow>();
        game.CheckWindow<UISpellBookWindow>();
        game.CheckWindow<UILevelInfoWindow>(new UILevelInfoWindowData(game.LevelNumber(25)), "LevelWon");
        game.CheckWindow<UILevelInfoWindow>(new UILevelInfoWindowData(game.LevelNumber(60)), "LevelNew");
    }
}
