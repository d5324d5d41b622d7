/*
 * Checks that loading a level either gives a playable board or fails cleanly. Most tests start a
 * GameDriver, send the messages that open, leave or restart a level, and then look at the host's
 * objects and the game's state. The broken content comes as replacement files handed to the driver
 * before it starts. The tests of leaving and restarting repeat one sequence with a growing number
 * of frames in between, so that the interruption falls on a different moment in each round.
 */
using System.Text.Json.Nodes;

namespace Starwhisker.Client.Tests;

public sealed class LoadingTests
{
    private const string LevelFile = BoardDriver.FixtureFile;

    /// <summary>
    /// A row holds the file to replace, its new text and a fragment that the log must contain. A
    /// null text stands for a missing file. The fragments name the file and, where the content
    /// itself is wrong, the JSON path: three rows of 17 tiles are refused at $.Tiles[16], the
    /// seventeenth tile. The padded level adds 1 &lt;&lt; 20 spaces, which is 1024 KB on their own,
    /// so that the JSON before them carries the file over the limit.
    /// </summary>
    public static TheoryData<string, string?, string> BrokenContent => new()
    {
        { LevelFile, null, "Levels/59: the level's file is missing" },
        { LevelFile, "{ \"Tiles\": [", "Levels/59.json, line 1" },
        { LevelFile, Boards.Plain().ToJson().Replace("\"Id\":10", "\"Id\":77"), "Levels/59.json: " },
        { "Board/Castle.xml", "<LevelViewPreset nonsense='1' />", "Board/Castle.xml" },
        { "LevelViewSettings.xml", GameDriver.Edited("LevelViewSettings.xml", "FallTime=\"0.016\"", "FallTime=\"1e9\""), "LevelViewSettings.xml(2): LevelViewSettings: FallTime is 1E+09, and a time lies between 0 and 10 s" },
        { "LevelViewSettings.xml", GameDriver.Edited("LevelViewSettings.xml", "SwapTime=\"0.12\"", "SwapTime=\"NaN\""), "LevelViewSettings.xml(2): LevelViewSettings: SwapTime is NaN" },
        { "LevelViewSettings.xml", StartTests.WithLongComment("LevelViewSettings.xml"), "LevelViewSettings.xml: the file is larger than 1024 KB" },
        { LevelFile, Plain(level => level["Tiles"] = new JsonArray()), "Levels/59.json, $.Tiles: a board needs a tile" },
        { LevelFile, Plain(level => level["Swaps"] = 0), "Levels/59.json, $.Swaps: must be at least 1" },
        { LevelFile, Plain(level => level["Swaps"] = -3), "Levels/59.json, $.Swaps: must be at least 1" },
        { LevelFile, Plain(level => level["Requirements"]![0]!["Value"] = 0), "Levels/59.json, $.Requirements[0]: Value must be at least 1" },
        { LevelFile, Plain(level => level["Tiles"]![5]!["Position"]!["X"] = 40), "Levels/59.json, $.Tiles[5]: Position lies outside" },
        { LevelFile, Plain(level => level["Tiles"]![0]!["Position"]!["Y"] = int.MaxValue), "Levels/59.json, $.Tiles[0]: Position lies outside" },
        { LevelFile, Plain(level => level["Edges"]![0]!["Position"]!["X"] = int.MaxValue), "Levels/59.json, $.Edges[0]: Position lies outside" },
        { LevelFile, new FixtureBoard([.. Enumerable.Repeat(new string('?', 17), 3)]).ToJson(), "Levels/59.json, $.Tiles[16]: Position lies outside" },
        { LevelFile, Boards.Plain().ToJson() + new string(' ', 1 << 20), "Levels/59.json: the file is larger than" },
        { LevelFile, Plain(level => level["Requirements"] = new JsonArray()), "Levels/59.json, $.Requirements: a level needs a goal" },
        { LevelFile, Plain(level => level["Requirements"]![0] = new JsonObject { ["Type"] = "UseSpell", ["Id"] = 99, ["Value"] = 1 }), "Levels/59.json, $.Requirements[0]: Board/Goals has no icon for UseSpell 99" },
        { LevelFile, Plain(level => level["AvailableItems"] = new JsonArray()), "Levels/59.json: TileItemGenerator: the level has generators, but its AvailableItems is empty" },
        { LevelFile, Plain(level => level["Edges"]![0]!["Queue"]![0]!["Id"] = 77), "Levels/59.json: Require: описания предмета не найдено, itemId:77" },
        { LevelFile, Plain(level => level["Tiles"]![0]!["Position"] = level["Tiles"]![1]!["Position"]!.DeepClone()), "Levels/59.json, $.Tiles[1]: Position is that of $.Tiles[0]" },
    };

    /// <summary>
    /// Parses the plain level anew on each call, so an edit made for one row cannot reach another.
    /// The edit works on the JSON tree and not on the fixture, which allows values such as an
    /// emptied array or int.MaxValue as a coordinate.
    /// </summary>
    private static string Plain(Action<JsonNode> edit)
    {
        var level = JsonNode.Parse(Boards.Plain().ToJson())!;
        edit(level);
        return level.ToJsonString();
    }

    /// <summary>
    /// With discovery enumeration disabled, the rows are built when the test runs and the theory is
    /// listed as a single case, so the texts of a megabyte stay out of the test list.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenContent), DisableDiscoveryEnumeration = true)]
    public void A_level_that_cannot_be_played_is_named_in_the_log_and_costs_no_life(string file, string? text, string named)
    {
        using var game = new GameDriver((file, text)).WithProgress(BoardDriver.FixtureLevel).Start();

        // The second time, the loaders answer at once from what they remember.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Context.Tell(new OpenLevelMessage(game.LevelNumber(BoardDriver.FixtureLevel)));
            game.WaitFor(GameState.Menu);

            // Exactly one such problem must be found in both rounds, so the second attempt has to
            // report the failure again, and the report of the first must be gone from the log by
            // then.
            Assert.Contains(named, Assert.Single(game.TakeProblems(), problem => problem.StartsWith("The level cannot")));
            // The count is compared after both attempts, so a life taken by either of them would
            // show.
            Assert.Equal(5, game.User.Lives.Current);
            Assert.Empty(game.Host.FindAll<LevelComponent>());
        }
    }

    [Fact]
    public void A_level_that_is_left_at_any_moment_of_loading_is_never_built()
    {
        using var game = BoardDriver.GameWith(Boards.Plain()).Start();
        var levels = game.Get<LevelController>();
        var built = 0;
        // Subscribed once, before the first opening, so the counter covers the levels of all
        // rounds.
        levels.ExecuteOnReady(game.Context.Lifetime, proxy => proxy.GetContext(game.Context.Lifetime, _ => built++));

        // The first round leaves at once, the next after one frame, then after two, until a level
        // gets built before it is left. Every earlier moment of loading has been tried by then.
        for (var frames = 0; built == 0; frames++)
        {
            game.Context.Tell(new OpenLevelMessage(game.LevelNumber(BoardDriver.FixtureLevel)));
            game.Host.Step(frames);
            // Taken just before leaving: a level that is built after the exit message would raise
            // the counter above this value.
            var builtBefore = built;
            game.Context.Tell(new ExitLevelMessage());
            game.WaitFor(GameState.Menu);

            Assert.Equal(builtBefore, built);
            Assert.False(levels.IsReady);
            Assert.Empty(game.Host.FindAll<LevelComponent>());
        }
    }

    [Fact]
    public void A_restart_at_any_moment_of_a_move_gives_the_first_board_and_nothing_of_the_old_one()
    {
        using var game = BoardDriver.GameWith(Boards.Plain()).Start();
        game.Host.IsVisible = false;
        var board = BoardDriver.Open(game);
        // The frames between the drag and the restart run from 12 to 29, and each round drags on
        // the board that the previous restart left.
        for (var frames = 12; frames < 30; frames++)
        {
            board.Drag(Boards.PlainMatch);
            game.Host.Step(frames);

            game.Context.Tell(new RestartLevelMessage(RemoveLives: false, null));
            // The restart replaces the level, so a new driver is made for it before anything is
            // read.
            board = new(game);

            // Twenty swaps mean that the move was forgotten. Eighty clips are one for each tile of
            // the plain board, so a clip left over from the old board would make the count too
            // high.
            Assert.Equal((20, 80), (board.Proxy.Swaps.Current, game.Host.FindAll<ItemClip>().Count));
        }
    }

    [Fact]
    public void Two_requests_at_once_both_get_the_description_of_a_level()
    {
        using var game = new GameDriver().Start();
        var loader = game.User.GetLevelDescription(game.User.LocationId, 1);
        List<LevelDescription> answers = [];

        // Both callbacks are registered before the host runs, so the second request arrives while
        // the first is still unanswered.
        loader.ExecuteOnReady(game.Context.Lifetime, answers.Add);
        loader.ExecuteOnReady(game.Context.Lifetime, answers.Add);
        game.Host.Run(1);

        Assert.Equal(2, answers.Count);
    }

    [Fact]
    public void Every_location_has_a_board_for_its_levels()
    {
        using var game = new GameDriver().WithProgress(60).Start();
        game.Host.IsVisible = false;
        // Ends each level before opening the next and waits for the menu, so that a board is
        // compared with the engine only while it is the one level open.
        foreach (var number in (int[])[10, 20, 30, 40, 50, 60])
        {
            var board = BoardDriver.Open(game, number);
            board.Settle();
            board.AssertScreenIsEngine();
            game.Context.Tell(new ExitLevelMessage());
            game.WaitFor(GameState.Menu);
        }
    }
}
