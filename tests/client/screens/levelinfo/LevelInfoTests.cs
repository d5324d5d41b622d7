/*
 * Opens the level window from the map and compares its texts, stars and goals with the profile and
 * the level description. A second test buys a spell from that window, returns to it and starts the
 * level.
 */
namespace Starwhisker.Client.Tests;

public sealed class LevelInfoTests
{
    [Fact]
    public void A_level_shows_its_number_its_best_result_and_every_goal_but_the_stars()
    {
        using var game = new GameDriver()
            .WithProgress(12).WithProfile("Locations/2/0/stars", 2).WithProfile("Locations/2/0/score", 4280).Start();
        // The callback must have run by the time the goals are compared, since nothing here waits
        // for it.
        LevelDescription level = null!;
        game.User.GetLevelDescription(new(2), 0).ExecuteOnReady(game.Context.Lifetime, loaded => level = loaded);

        game.Click("Level1/Medal");

        // Locations hold ten levels each, so index 0 of location 2 is level 11.
        Assert.Equal("Level 11", game.TextOf("Ribbon/Title"));
        Assert.Equal("4280", game.TextOf("Best/Score"));
        Assert.Equal(["StarFull", "StarFull", "StarEmpty"], game.PicturesOf("Stars/Star1", "Stars/Star2", "Stars/Star3"));
        Assert.Equal(
            level.Requirements.Where(goal => goal.Type != LevelRequirementType.Stars).Select(goal => $"{goal.Value}"),
            game.Host.FindAll<UITargetElementComponent>().Select(goal => goal.TargetText));

        game.Click("Panel/Close");
        game.Click("Level2/Medal");
        // This level is open but has no stored result, so the window leaves out the best score.
        Assert.Empty(game.Host.FindAll("Best"));
    }

    [Fact]
    public void A_spell_bought_from_the_window_is_in_stock_when_it_comes_back_and_play_starts_its_level()
    {
        using var game = new GameDriver().WithProgress(3).Start();
        game.Click("Level2/Medal");

        game.Click("Spells/Spell2");
        Assert.Equal(typeof(UIPurchaseConfirmationWindow), game.ShownWindow);
        game.Click("Panel/Confirm");

        // The neighbouring slots are read as well, so a purchase credited to the wrong spell would
        // show.
        Assert.Equal(["1", "2", "1"], Enumerable.Range(1, 3).Select(slot => game.TextOf($"Spell{slot}/Value")));
        Assert.Equal("290", game.TextOf("Wide/Crystals/Value"));

        game.Click("LevelInfo/Play");
        game.WaitFor(GameState.Play);
        Assert.Equal(game.LevelNumber(2), game.LoadedLevel.GetLevel());
    }
}
