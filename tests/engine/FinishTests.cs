/*
 * Checks how a level ends: by its goals, by running out of swaps or by the tick limit, and what
 * happens after that. Small boards are drawn as text, with rows parted by slashes, and TestGame
 * plays moves on them and gathers the events, whose names in order make up its Story. In "1211"
 * swapping the first two cells lines up three green items, which is how many tests here reach or
 * miss a goal with one move.
 */
using static Starwhisker.Engine.LevelRequirementType;

namespace Starwhisker.Engine.Tests;

public sealed class FinishTests
{
    private static readonly LevelRequirementDescription ThreeGreen = Levels.Goal(CollectItem, 3, ItemId.Green);

    [Fact]
    public void Stars_are_reported_before_the_score_and_one_is_enough()
    {
        var game = new TestGame(Levels.Draw("1211", swaps: 1).WithGoals(
            Levels.Goal(Stars, 30, level: 2), Levels.Goal(Stars, 25, level: 1), Levels.Goal(Stars, 99, level: 3))).Swap("00 10");

        Assert.EndsWith(
            "Score Requirement Requirement Score RequirementsComplete Finish RequirementsComplete Finish", game.Story);
        // Stars are reported in the order of the level's list, not by number. The third, at 99, is
        // still open, and yet the level is won.
        Assert.Equal([2, 1], game.All<RequirementEvent>().Select(star => star.Level));
        Assert.Equal(EngineFinishReason.RequirementComplete, game.State.FinishReason);
    }

    /// <summary>
    /// "1a1" matches by itself at the start. A goal of level 0 counts all three items, 9 - 3 = 6,
    /// while one of level 1 counts just the "a", 9 - 1 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 8)]
    public void A_goal_for_bonus_items_ignores_plain_ones(int level, int remaining)
    {
        var game = new TestGame(Levels.Draw("1a1").WithGoals(Levels.Goal(CollectItem, 9, ItemId.Green, level)));
        Assert.Equal(remaining, game.State.Requirements.Remaining(ItemId.Green, level, CollectItem));
    }

    [Theory]
    [InlineData(3, "aaa", 5)]
    [InlineData(5, "aaaaa", 5)]
    [InlineData(7, "aaaaaUU", 12)]
    public void Swaps_left_at_the_win_become_bonus_items_and_then_universal_ones(int swaps, string upgrades, int draws)
    {
        // The # cells keep the five items from matching, and a level without goals is won at once,
        // with all its swaps left.
        var game = new TestGame(Levels.Draw("1#1#1#1#1", swaps).WithGoals());
        Assert.StartsWith("Create RequirementsComplete IncreaseLevel", game.Story);
        var upgraded = game.All<IncreaseLevelEvent>().First().Items;
        // One swap upgrades one item. With 7 swaps the five items on the board are used up, and
        // the other two swaps give universal ones.
        Assert.Equal(upgrades, string.Concat(upgraded.Select(up => Levels.SymbolOf(up.Item))));
        Assert.Equal((swaps, true, draws), (game.State.Swaps, game.State.IsFinished, game.CountDraws()));
        // The upgraded items go off, so 3 swaps leave two plain items of the five, and 5 or more
        // leave none.
        Assert.Equal(Math.Max(0, 5 - swaps), game.Picture.Count(char.IsAsciiLetterOrDigit));
    }

    [Fact]
    public void Bought_energy_swaps_and_spells_stop_at_the_largest_number()
    {
        // The swap matches the 2s and no green, so the game runs out of swaps with its goal open;
        // without that, Continue would be refused.
        var game = new TestGame(Levels.Draw("1211/####/2322", swaps: 1).WithGoals(ThreeGreen)).Swap("02 12");
        game.Engine.Continue(int.MaxValue);
        // The first purchase is added to what the game already has and the second to the full
        // amount, so both would pass the largest number and turn negative if the sum were not held
        // there.
        game.Play(new AddEnergyInputAction { Energy = int.MaxValue }).Play(new AddEnergyInputAction { Energy = 1 })
            .Play(new AddSpellInputAction { Id = 1, Count = int.MaxValue }).Play(new AddSpellInputAction { Id = 1, Count = 1 });

        Assert.Equal((int.MaxValue, int.MaxValue), (game.State.MaxSwaps, game.State.Energy));
        Assert.Equal(int.MaxValue, game.State.Spells.Spells.Single(spell => spell.Id == 1).Count);
    }

    /// <summary>
    /// The swap collects three greens. A goal of 9 stays open and the swaps are gone; a goal of 3
    /// is met by the very last swap, and then the win counts and not the lack of swaps.
    /// </summary>
    [Theory]
    [InlineData(1, 9, EngineFinishReason.SwapsEnded)]
    [InlineData(1, 3, EngineFinishReason.RequirementComplete)]
    [InlineData(5, 3, EngineFinishReason.RequirementComplete)]
    public void A_level_ends_even_on_a_board_that_no_shuffle_can_help(int swaps, int goal, EngineFinishReason reason)
    {
        var level = Levels.Draw("1211", swaps).WithGoals(Levels.Goal(CollectItem, goal, ItemId.Green));
        Assert.Equal(reason, new TestGame(level, TestRules.Providers).Swap("00 10").State.FinishReason);
    }

    // Once the bonus has fired, the board left behind may be one that no shuffle can help: the level still ends there.
    [Theory]
    [InlineData("123/231", EngineEnvironment.DefaultClient | EngineEnvironment.AnalysisOfRequiredSwaps, 1)]
    [InlineData("AA/AA", EngineEnvironment.DefaultDebugClient, 2)]
    public void The_bonus_ends_the_level_even_on_a_board_that_no_shuffle_can_help(
        string picture, EngineEnvironment environment, int finishes)
    {
        var game = new TestGame(Levels.Draw(picture).WithGoals(), TestRules.Providers, environment);

        Assert.Equal((1, EngineFinishReason.RequirementComplete), (game.Engine.Tick, game.State.FinishReason));
        // Completion is reported twice, before the bonus and after it, although the game is still
        // in its first tick.
        Assert.Equal([0, 20], game.All<RequirementsCompleteEvent>().Select(complete => complete.AvailableSwaps));
        Assert.Equal(finishes, game.All<FinishEvent>().Count());
    }

    [Fact]
    public void Only_a_game_that_ran_out_of_swaps_can_be_continued()
    {
        var game = new TestGame(Levels.Draw("1211/####/2322", swaps: 1).WithGoals(ThreeGreen));
        // The game is still running here, so there is nothing to continue.
        Assert.Throws<InvalidOperationException>(() => game.Engine.Continue(1));

        game.Swap("02 12").Engine.Continue(3);
        // One swap was used of one; three more make a total of 4.
        Assert.Equivalent(new { AdditionalSwaps = 3, Used = 1, Total = 4 }, game.Drain().Events.Single());
        // This swap collects the three greens, and a game that is won is refused just like a
        // running one.
        Assert.Throws<InvalidOperationException>(() => game.Swap("00 10").Engine.Continue(1));
    }

    [Theory]
    [InlineData(EngineEnvironment.DefaultDebugClient, 1000, EngineFinishReason.MaxTick)]
    [InlineData(EngineEnvironment.DefaultClient, 1200, EngineFinishReason.None)]
    public void The_tick_limit_holds_in_debug_only(EngineEnvironment environment, int tick, EngineFinishReason reason)
    {
        var game = new TestGame(Levels.Draw("1"), environment: environment);
        // FastForward returns the tick it reached: the debug game stops at 1000 of the 1200 asked
        // for, the other goes all the way and is not finished.
        Assert.Equal((tick, reason), (game.Engine.FastForward(1200), game.State.FinishReason));
    }

    [Fact]
    public void The_automatic_player_plays_a_level_to_its_end()
    {
        var rules = TestRules.WithModules(modules => [.. modules, new AutoSwapModule()]);
        var game = new TestGame(Levels.Draw("2322/####/1211").WithGoals(ThreeGreen), rules);
        // Nine ticks are allowed, but the game is won and stops at the third.
        Assert.Equal((3, EngineFinishReason.RequirementComplete), (game.Engine.FastForward(9), game.State.FinishReason));
    }
}
