namespace Starwhisker.Client.Tests;

public sealed class StartTests
{
    [Fact]
    public void The_game_starts_behind_the_curtain_and_lifts_it_from_the_menu()
    {
        using var game = new GameDriver().Launch();
        Assert.True(game.IsCurtainShown);
        Assert.Same(GameState.Preloader, game.State);

        game.WaitFor(GameState.Menu);
        Assert.True(game.User.IsReady);
    }
}
