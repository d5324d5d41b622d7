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
