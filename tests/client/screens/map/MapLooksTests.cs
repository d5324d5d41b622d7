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

    // Wherever a location opens, on its first level, on one in the middle of its road or on its last, that level is
    // wholly in view, and the menu's buttons leave every level and spell clear, even a mark that only peeks in at the
    // edge, with the play button at the height of its pulse, on tall windows, wide ones and one much wider than the map.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2400)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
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
            var menu = game.Host.FindAll<UIHUDMainManuComponent>().Single();
            foreach (var pulse in menu.SceneObject.GetComponentsInChildren<Animator>())
                pulse.Transform.LocalScale = Largest(pulse);

            var screen = new Rect(Vector2.Zero, game.Host.PixelSize);
            // The camera may set it against the edge, give or take the rounding of a pixel.
            var (current, roomy) = (DrawnRect(game.Host.Find($"Level{levels}/Medal")), Rect.Around(screen.Center, screen.Size + new Vector2(1)));
            if (!roomy.Contains(current.Min) || !roomy.Contains(current.Max))
                covered.Add($"location {location} with {levels} levels open: the last open level is not wholly in view");

            var marks = game.Host.FindAll("Medal").Concat(game.Host.FindAll("Pins/Spell")).Select(mark => (mark, Drawn: DrawnRect(mark).Intersect(screen)));
            covered.AddRange(
                from button in menu.SceneObject.GetComponentsInChildren<Selectable>()
                from mark in marks
                where DrawnRect(button.SceneObject).Overlaps(mark.Drawn)
                select $"location {location} with {levels} levels open: {TestHost.PathOf(button.SceneObject)} covers {TestHost.PathOf(mark.mark)}");
        }

        Assert.True(covered is [], string.Join('\n', covered));
    }

    private static Vector2 Largest(Animator pulse) =>
        pulse.Clips.SelectMany(clip => clip.Channels).Where(channel => channel.Member == "scale")
            .Aggregate(Vector2.One, (largest, channel) => Vector2.Max(largest, new(channel.Keys.Largest.X, channel.Keys.Largest.Y)));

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
