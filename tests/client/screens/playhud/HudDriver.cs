using static Starwhisker.Engine.LevelRequirementType;

namespace Starwhisker.Client.Tests;

/// <summary>Reads the play HUD, and offers a board on which any sequence of red, blue and green can be matched.</summary>
internal static class HudDriver
{
    public static readonly Swap Red = new(new(2, 1), new(2, 0));
    public static readonly Swap Blue = new(new(6, 1), new(6, 0));
    public static readonly Swap Green = new(new(2, 4), new(2, 3));

    /// <summary>Islands with one match each, worth 30 points, after which nothing cascades.</summary>
    public static FixtureBoard Islands(int swaps = 20)
    {
        var board = new FixtureBoard(
            "rrw bbw",
            "vyr vyb",
            "       ",
            "ggw yyw",
            "vyg vgy")
        { Swaps = swaps };
        foreach (var (x, y) in from x in (int[])[0, 1, 2, 4, 5, 6] from y in (int[])[0, 3] select (x, y))
            board.Edge(EdgeType.Input, x, y, Direction.Top, queue: x % 2 == 0 ? "wv" : "vw");

        return board;
    }

    /// <summary>The islands, won by the red match.</summary>
    public static FixtureBoard WonByRed(int swaps = 1) => Islands(swaps)
        .Goal(CollectItem, 2, 3).Goal(Stars, 0, 10, level: 1).Goal(Stars, 0, 30, level: 2).Goal(Stars, 0, 90_000, level: 3);

    public static void Play(this BoardDriver board, params Swap[] swaps)
    {
        foreach (var swap in swaps)
        {
            board.Drag(swap);
            board.Settle();
        }
    }

    public static string[] GoalCounts(this GameDriver game) =>
        [.. game.Host.FindAll("HUDPlay/Goal/Count").Select(count => count.Require<Text>().Value!)];

    /// <summary>On a board at rest: every figure and picture of the HUD is what the engine holds.</summary>
    public static void AssertHudIsEngine(this GameDriver game, BoardDriver board)
    {
        var state = board.State;
        var goals = board.Context.Configuration.Level.Requirements.ToLookup(goal => goal.Type == Stars);
        Assert.Equal($"{state.Score.Score}", game.TextOf("HUDPlay/Points"));
        Assert.Equal($"{state.Energy}", game.TextOf("HUDPlay/Mana/Value"));
        Assert.Equal(
            goals[false].Select(goal => $"{goal.Value - Remaining(goal)}/{goal.Value}").Order(),
            game.GoalCounts().Order());
        Assert.Equal(
            goals[true].Count(star => Remaining(star) <= 0),
            game.Host.FindAll("HUDPlay/Star").Count(star => GameDriver.PictureOf(star) == "StarFull"));
        Assert.Equal(
            state.Spells.Spells.Order().Select(spell => $"{spell.Count}"),
            game.Host.FindAll("OwnedSpells/Count").Select(count => count.Require<Text>().Value));
        Assert.Equal(
            state.ItemQueueCombinations().Take(2).Select(id => game.User.SpellCombinations.GetItemById(id).Icons[0]),
            game.Host.FindAll("Sequence/Gem").Select(gem => gem.Require<Image>().Sprite).OfType<Sprite>());
        Assert.Equal(
            state.AvailableCombinationSpells().Take(1).Select(spell => $"Icon{spell.SpellId}"),
            game.Host.FindAll("Cast/Offered").Select(GameDriver.PictureOf));

        // A win spends the spare moves on the board.
        if (state.FinishReason != EngineFinishReason.RequirementComplete)
            Assert.Equal($"{state.MaxSwaps - state.Swaps}", game.TextOf("HUDPlay/Steps"));

        int Remaining(LevelRequirementDescription goal) => state.Requirements.Remaining(goal.Id, goal.Level, goal.Type);
    }
}
