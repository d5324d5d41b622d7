/*
 * Checks the readers of JSON levels and XML rules, the parsers of activation patterns and the
 * generator of drafted boards. The level and rules tests take a sound text from a constant,
 * replace pieces of it and read the result, which must either parse or fail with a message that
 * names the place and the cause. The pieces are found by their exact text, so a change to the
 * spacing or line breaks of a constant can leave a replacement without effect or shift an expected
 * line number.
 */
using System.Text;
using System.Xml;

namespace Starwhisker.Engine.Tests;

public sealed class ReaderTests
{
    /// <summary>
    /// Edges lie on a grid twice as fine as that of the tiles: cell x, y has its middle at 2x+1,
    /// 2y+1 and its sides one step away. Tile 1, 2 has its middle at 3, 5, so the edge at 3, 4 is
    /// its upper side, where the generator points down into it. The edge at 3, 8 is the lower side
    /// of tile 1, 3, and an exit points back up at the tile it takes from. The relic, item 10,
    /// comes only out of the Queue.
    /// </summary>
    private const string Level = """
        { "RandomSeed": 7, "Swaps": 12, "AvailableItems": [2, 1],
          "Requirements": [{ "Type": "collectitem", "Id": 2, "Value": 9 }, { "Type": "CollectItem", "Id": 10, "Value": 1 },
                           { "Type": "Modifier", "Id": 3, "Value": 1 }],
          "Tiles": [{ "Position": { "X": 1, "Y": 2 }, "Direction": "Bottom", "Item": { "Id": 3, "Level": 1 } },
                    { "Position": { "X": 1, "Y": 3 }, "Direction": 1, "Modifiers": [{ "Id": 3, "Level": 2 }] }],
          "Edges": [{ "Position": { "X": 3, "Y": 4 }, "Type": 1, "Direction": "BOTTOM", "Queue": [{ "Id": 10 }, { "Id": 5 }] },
                    { "Position": { "X": 3, "Y": 8 }, "Type": "Output", "Direction": "Top" }] }
        """;

    // A relic that falls into a dead end, beside a tile with an exit.
    private const string Cave = """
        { "Swaps": 9, "AvailableItems": [1, 2], "Requirements": [{ "Type": "CollectItem", "Id": 10, "Value": 1 }],
          "Tiles": [{ "Position": { "X": 0, "Y": 0 }, "Direction": "Bottom", "Item": { "Id": 10 } },
                    { "Position": { "X": 0, "Y": 1 }, "Direction": "Bottom" },
                    { "Position": { "X": 1, "Y": 2 }, "Direction": "Bottom" }],
          "Edges": [{ "Position": { "X": 3, "Y": 6 }, "Type": "Output", "Direction": "Top" },
                    { "Position": { "X": 2, "Y": 5 }, "Type": "Lock" }] }
        """;

    private const string Rules = """
        <match3>
          <items>
            <item id="1" type="0"><levels><level score="5">[X]</level><level score="9">[#|X|#]</level></levels></item>
          </items>
          <modifiers><modify id="1" type="1"/><modify id="3" type="3" activationType="3"/></modifiers>
          <spells>
            <spell id="4" type="5" useType="1" usePoints="1" unlockLevel="8">
              <levels><level value="3" energy="20"/></levels>
            </spell>
          </spells>
          <spellcombinations><spell id="4"><swap id="2"/><swap id="1"/></spell></spellcombinations>
        </match3>
        """;

    [Fact]
    public void A_level_is_read_with_enumerations_by_name_or_number()
    {
        // A leading byte order mark is skipped. The goal's type is written in lower case, and the
        // second tile's direction and the first edge's type are numbers.
        var level = LevelReader.Read('\uFEFF' + Level);
        Assert.Equal((7, 12, LevelRequirementType.CollectItem), (level.RandomSeed, level.Swaps, level.Requirements[0].Type));
        // A tile without Item or Modifiers has null there, not an empty value.
        Assert.Equal(
            [(new Point(1, 2), Direction.Bottom, new Item(3, 1), null), (new Point(1, 3), Direction.Bottom, null, 2)],
            level.Tiles.Select(tile => (tile.Position, tile.Direction, tile.Item, tile.Modifiers?[0].Level)));
        Assert.Equal((EdgeType.Input, new Item(10, 0)), (level.Edges[0].Type, level.Edges[0].Queue![0]));
    }

    /// <summary>
    /// Further pairs of old and new text go into the last parameter. A later entry for the same
    /// side can undo an earlier one: a Lock added at 3, 8 closes the exit, and a generator without
    /// a Queue added at 3, 4 loses the relic. Goals of one kind add up, so two entries for modifier
    /// 3 ask for 2, while the tile's modifier counts once though its level is 2. With the
    /// generator's type changed to 3, nothing draws item 2, even if AvailableItems still lists it.
    /// </summary>
    [Theory]
    [InlineData("\"Swaps\": 12,", "\"Swaps\": 12", "line 1")]
    [InlineData("\"Swaps\"", "\"Swops\"", "'Swops'")]
    [InlineData(" \"AvailableItems\": [2, 1],", "", "'AvailableItems'")]
    [InlineData("[2, 1]", "null", "$.AvailableItems: must be an array")]
    [InlineData("\"Bottom\"", "\"Down\"", "line 4, $.Tiles[0].Direction")]
    [InlineData("\"Direction\": 1", "\"Direction\": 3", "$.Tiles[1]: Direction must be")]
    [InlineData("\"X\": 1, \"Y\": 3", "\"X\": -1, \"Y\": 3", "$.Tiles[1]: Position is negative")]
    [InlineData("\"Y\": 4", "\"Y\": 5", "$.Edges[0]: Position is no tile side")]
    [InlineData("\"Type\": 1", "\"Type\": 9", "$.Edges[0]: 9 is no EdgeType")]
    [InlineData("{ \"Id\": 10 }", "null", "$.Edges[0]: Queue holds a null")]
    [InlineData(Level, "null", "no level")]
    [InlineData("\"X\": 1, \"Y\": 3", "\"X\": 1, \"Y\": 2", "$.Tiles[1]: Position is that of $.Tiles[0], and a cell holds one tile")]
    [InlineData("\"Id\": 2, \"Value\"", "\"Id\": 4, \"Value\"", "$.Requirements[0]: no item 4 can come onto the board")]
    [InlineData("{ \"Id\": 10 }", "{ \"Id\": 1 }", "$.Requirements[1]: no item 10 can come onto the board")]
    [InlineData("\"Type\": 1, \"Direction\"", "\"Type\": 3, \"Direction\"", "$.Requirements[0]: no item 2 can come onto the board: it lies on no tile and in no generator's Queue, and no generator draws it")]
    [InlineData("\"Type\": \"Output\"", "\"Type\": \"Lock\"", "$.Requirements[1]: a relic is collected only through an exit")]
    [InlineData("\"Direction\": \"Top\"", "\"Direction\": \"Bottom\"", "$.Requirements[1]: a relic is collected only")]
    [InlineData("\"Direction\": 1", "\"Direction\": 2", "$.Requirements[1]: a relic is collected only")]
    [InlineData("\"Id\": 10, \"Value\": 1", "\"Id\": 10, \"Value\": 2", "$.Requirements[1]: the goals ask for 2 relics up to here, and only 1 ")]
    [InlineData("\"Queue\": [{ \"Id\": 10 }, { \"Id\": 5 }] },", "\"Queue\": [{ \"Id\": 10 }, { \"Id\": 5 }] }, { \"Position\": { \"X\": 3, \"Y\": 4 }, \"Type\": 1, \"Direction\": \"Bottom\" },", "$.Requirements[1]: no item 10 can come onto the board")]
    [InlineData("\"Id\": 3, \"Level\": 2", "\"Id\": 3, \"Level\": 0", "$.Requirements[2]: the goals ask for 1 modifiers 3 up to here, and the board's tiles hold only 0 ")]
    [InlineData("\"Modifier\", \"Id\": 3", "\"Modifier\", \"Id\": 1", "$.Requirements[2]: the goals ask for 1 modifiers 1 up to here")]
    [InlineData("\"Modifier\", \"Id\": 3, \"Value\": 1", "\"Modifier\", \"Id\": 3, \"Value\": 1 }, { \"Type\": \"Modifier\", \"Id\": 3, \"Value\": 1", "$.Requirements[3]: the goals ask for 2 modifiers 3 up to here, and the board's tiles hold only 1 ")]
    [InlineData("\"Modifier\", \"Id\": 3,", "\"Modifier\", \"Id\": 3, \"Level\": 2,", "$.Requirements[2]: Level must be 0")]
    [InlineData("\"X\": 3, \"Y\": 4 }, \"Type\": 1", "\"X\": 5, \"Y\": 4 }, \"Type\": 1", "$.Edges[0]: a generator feeds the tile that its Direction points to across its side, and there is none")]
    [InlineData("\"BOTTOM\"", "\"Top\"", "$.Edges[0]: a generator feeds the tile")]
    [InlineData("\"X\": 3, \"Y\": 4 }, \"Type\": 1", "\"X\": 4, \"Y\": 5 }, \"Type\": 1", "$.Edges[0]: a generator feeds the tile")]
    [InlineData("\"Id\": 2, \"Value\"", "\"Id\": 5, \"Value\"", "$.Requirements[0]: no item 5 can come onto the board",
        "{ \"Id\": 5 }] },", "{ \"Id\": 5 }] }, { \"Position\": { \"X\": 3, \"Y\": 4 }, \"Type\": 1, \"Direction\": \"Bottom\", \"Queue\": [{ \"Id\": 10 }] },")]
    [InlineData("\"Id\": 2, \"Value\"", "\"Id\": 3, \"Value\"", "$.Requirements[0]: the goals ask for 9 items 3 up to here, and only 2 on tiles and in generators' Queues can ever come onto the board, with no other colour",
        "[2, 1]", "[10]", "{ \"Id\": 5 }", "{ \"Id\": 3 }")]
    [InlineData("\"Direction\": \"Bottom\", \"Item\"", "\"Direction\": \"Top\", \"Item\"", "$.Requirements[1]: no relic can reach an exit",
        "{ \"Position\": { \"X\": 3, \"Y\": 8 }", "{ \"Position\": { \"X\": 3, \"Y\": 6 }, \"Type\": \"Lock\" }, { \"Position\": { \"X\": 3, \"Y\": 8 }")]
    [InlineData("\"Direction\": \"Top\" }", "\"Direction\": \"Top\" }, { \"Position\": { \"X\": 3, \"Y\": 8 }, \"Type\": \"Lock\" }", "$.Requirements[1]: a relic is collected only through an exit")]
    public void A_broken_level_says_what_is_wrong_and_where(string sound, string broken, string expected, params string[] more)
    {
        var error = Assert.Throws<FormatException>(() => LevelReader.Read(Edit(Level, [sound, broken, .. more]), "cave.json"));
        // The name given to the reader must open the message, ahead of the line or path.
        Assert.StartsWith("cave.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    // Each can still be finished: by a spell that recolours, a generator at the side of its tile, a swap, an exit or a
    // generator that a later entry at its side does not undo.
    [Theory]
    [InlineData("\"Id\": 2, \"Value\"", "\"Id\": 5, \"Value\"")]
    [InlineData("\"Id\": 2, \"Value\"", "\"Id\": 3, \"Value\"", "[2, 1]", "[10]")]
    [InlineData("\"Id\": 2, \"Value\": 9", "\"Id\": 3, \"Value\": 2", "[2, 1]", "[10]", "{ \"Id\": 5 }", "{ \"Id\": 3 }")]
    [InlineData("\"X\": 3, \"Y\": 4 }, \"Type\": 1, \"Direction\": \"BOTTOM\"", "\"X\": 2, \"Y\": 5 }, \"Type\": 1, \"Direction\": \"Right\"")]
    [InlineData("\"Direction\": \"Bottom\", \"Item\"", "\"Direction\": \"Top\", \"Item\"")]
    [InlineData("{ \"Position\": { \"X\": 3, \"Y\": 8 }", "{ \"Position\": { \"X\": 3, \"Y\": 8 }, \"Type\": \"Lock\" }, { \"Position\": { \"X\": 3, \"Y\": 8 }")]
    [InlineData("\"Direction\": \"Top\" }", "\"Direction\": \"Top\" }, { \"Position\": { \"X\": 3, \"Y\": 4 }, \"Type\": \"None\" }")]
    public void A_board_that_a_player_could_still_finish_reads(params string[] edits) =>
        Assert.NotEmpty(LevelReader.Read(Edit(Level, edits)).Tiles);

    /// <summary>
    /// The relic falls from 0, 0 to 0, 1 and is stuck. Given a tile at 0, 2 it can slide past that
    /// into 1, 2, although the lock at 2, 5 bars a swap between the two. A teleport below 0, 1
    /// takes it to the top of 1, 2, but only when the entry points back up at the tile it takes
    /// from. A tile at 1, 1 that leads upwards helps as well: swaps bring the relic across to it
    /// and then down into 1, 2.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("{ \"Position\": { \"X\": 1, \"Y\": 2 }", "{ \"Position\": { \"X\": 0, \"Y\": 2 }, \"Direction\": \"Bottom\" }, { \"Position\": { \"X\": 1, \"Y\": 2 }", true)]
    [InlineData("\"Edges\": [", "\"Edges\": [{ \"Position\": { \"X\": 1, \"Y\": 4 }, \"Type\": \"TeleportInput\", \"Direction\": \"Top\", \"Index\": 1 }, { \"Position\": { \"X\": 3, \"Y\": 4 }, \"Type\": \"TeleportOutput\", \"Direction\": \"Bottom\", \"Index\": 1 }, ", true)]
    [InlineData("{ \"Position\": { \"X\": 1, \"Y\": 2 }", "{ \"Position\": { \"X\": 1, \"Y\": 1 }, \"Direction\": \"Top\" }, { \"Position\": { \"X\": 1, \"Y\": 2 }", true)]
    [InlineData("\"Edges\": [", "\"Edges\": [{ \"Position\": { \"X\": 1, \"Y\": 4 }, \"Type\": \"TeleportInput\", \"Direction\": \"Bottom\", \"Index\": 1 }, { \"Position\": { \"X\": 3, \"Y\": 4 }, \"Type\": \"TeleportOutput\", \"Direction\": \"Bottom\", \"Index\": 1 }, ", false)]
    public void A_relic_reaches_an_exit_by_a_slide_a_teleport_or_a_swap(string sound, string broken, bool reads)
    {
        var cave = Edit(Cave, [sound, broken]);
        if (reads)
            Assert.NotEmpty(LevelReader.Read(cave).Tiles);
        else
            Assert.Contains("$.Requirements[0]: no relic can reach an exit", Assert.Throws<FormatException>(() => LevelReader.Read(cave)).Message);
    }

    /// <summary>
    /// Takes the edits as pairs of old and new text and applies each to the result of the one
    /// before. Replace changes every occurrence, heeds case and spacing, and returns the level
    /// unchanged when the old text is not found.
    /// </summary>
    private static string Edit(string level, string[] edits)
    {
        // An empty old text stands for no edit, since Replace throws on it; an odd number of texts
        // would run past the end of the array.
        for (var i = 0; i < edits.Length; i += 2)
            level = edits[i] is "" ? level : level.Replace(edits[i], edits[i + 1]);
        return level;
    }

    /// <summary>
    /// Colour 3 lies on tile 1, 2, there at level 1, and colour 1 is drawn by the generator. Colour
    /// 7 is on no tile, in no Queue and not in AvailableItems, yet it passes, while 4 is refused in
    /// the cases above.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_goal_may_collect_a_colour_that_lies_on_a_tile_that_generators_draw_or_that_matches_make(int colour) =>
        Assert.Equal(colour, LevelReader.Read(Level.Replace("\"Id\": 2, \"Value\"", $"\"Id\": {colour}, \"Value\"")).Requirements[0].Id);

    [Fact]
    public void The_rules_are_read_with_their_defaults()
    {
        var rules = Match3SettingsParser.Parse(Encoding.UTF8.GetBytes(Rules));
        Assert.Empty(rules.Descriptions);
        // A bracket runs down one column and offsets count from the X, so the # before it is Top
        // and the one after it Bottom.
        Assert.Equal([Point.Top, Point.Zero, Point.Bottom], rules.Items[0].GetLevel(1).Activator!.Offsets);
        Assert.Equal([1, 3], rules.Modifiers.Select(modifier => (int)modifier.ActivationType));
        Assert.Equivalent(new { Type = SpellType.ChainDestroy, UnlockLevel = 8 }, rules.Spells[0]);
        // The text gives no minimum, so MinValue takes over the value, 3.
        Assert.Equivalent(new { Value = 3, MinValue = 3, Energy = 20 }, rules.Spells[0].GetLevel(0));
        // The swaps keep the order of the text, 2 before 1; they are not sorted.
        Assert.Equal([2, 1], rules.SpellCombinations[0].CombinationQueue);
    }

    /// <summary>
    /// Replacing match3 renames the opening and the closing tag alike, so the XML stays well formed
    /// and it is the root's name that fails. Attribute names heed case, as activationtype shows.
    /// </summary>
    [Theory]
    [InlineData("match3", "rules", "Line 1: <rules>")]
    [InlineData(" energy=\"20\"", "", "Line 8: <level> lacks the attribute 'energy'")]
    [InlineData("score=\"9\"", "score=\"x\"", "Line 3: <level> has score=\"x\"")]
    [InlineData("[X]", "[#]", "Line 3: <level> holds a malformed pattern")]
    [InlineData("<item id", "<bogus/><item id", "Line 3: <bogus> is unknown in <items>")]
    [InlineData("<modify id=\"1\"", "<modifier id=\"1\"", "Line 5: <modifier> is unknown in <modifiers>")]
    [InlineData("<spells>", "<spels/><spells>", "Line 6: <spels> is unknown in <match3>")]
    [InlineData("</spellcombinations>", "</spellcombinations><items/>", "Line 11: <items> is there twice")]
    [InlineData("activationType", "activationtype", "Line 5: <modify> has no attribute 'activationtype'")]
    [InlineData("<swap id=\"2\"/>", "<swap id=\"2\"><swap id=\"3\"/></swap>", "Line 11: <swap> is unknown in <swap>")]
    public void Broken_rules_name_the_line(string sound, string broken, string expected) => Assert.StartsWith(
        expected, Assert.Throws<FormatException>(() => Match3SettingsParser.Parse(Rules.Replace(sound, broken))).Message);

    [Fact]
    public void Rules_that_declare_a_document_type_are_refused()
    {
        // The entity would turn the scores 5 and 9 into 95 and 99, which are sound numbers, so the
        // exception comes from refusing the declaration and not from a bad score. Text and bytes
        // are tried apart, as each has its own overload of Parse.
        var declared = "<!DOCTYPE match3 [<!ENTITY score '9'>]>" + Rules.Replace("score=\"", "score=\"&score;");
        Assert.Throws<XmlException>(() => Match3SettingsParser.Parse(declared));
        Assert.Throws<XmlException>(() => Match3SettingsParser.Parse(Encoding.UTF8.GetBytes(declared)));
    }

    /// <summary>
    /// Without the pivot, cells count from the corner and X is a cell like any #. In the second
    /// pattern the first column has its # in row 0 and the second in row 1, hence 00 and 11; blanks
    /// and line breaks between brackets are skipped.
    /// </summary>
    [Theory]
    [InlineData("[#|X|#]", "00 01 02")]
    [InlineData(" [#| ]\r\n  [ |#] ", "00 11")]
    [InlineData("", "")]
    public void A_pattern_group_is_one_column_of_the_board(string pattern, string cells) =>
        Assert.Equal(cells, TestGame.Text(PatternParser.Parse(pattern, byPivot: false)));

    /// <summary>
    /// The whole message is compared, spelling included, so a change of wording has to be made here
    /// too; the type of the exception is left open.
    /// </summary>
    [Theory]
    [InlineData("[#|o]", "символ не поддерживается: o")]
    [InlineData("[X][X", "pivot \"X\" может быть только 1")]
    [InlineData("[#|#]", "pivot \"X\" не найден")]
    [InlineData("[X|#][#]", "result must bee squared")]
    [InlineData("[X||#]", "not the correct format, expected:\" #X\", but result is:\"|\"")]
    [InlineData("[  |X]", "not the correct format, expected:\"[]| \", but result is:\" \"")]
    [InlineData("[ [X]", "token opened already")]
    [InlineData("X", "token not opened VALUE")]
    public void A_malformed_pattern_is_refused(string pattern, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => ItemActivatorParser.Parse(pattern)).Message);

    [Fact]
    public void A_drafted_board_depends_on_seed_and_iteration_alone_and_is_balanced_when_colours_run_short()
    {
        var generator = new TileGridGenerator(5, TestRules.Providers);
        // One generator drafts all these boards, so this also shows that an earlier call does not
        // affect a later one.
        Assert.Equal(Draft(0), Draft(0));
        Assert.NotEqual(Draft(0), Draft(1));

        var grids = Enumerable.Range(0, 10).Select(iteration => generator.GenerateNext(6, 6, [1, 2, 3], iteration)).ToList();
        Assert.Contains(grids, grid => grid.WarningMessages[^1] == "была произведена балансировка");
        var games = grids.Select(grid => new TestGame(grid.ToLevelDescription() with { AvailableItems = [1] }));
        // No activation while the ten boards settle means that no draft starts with a line in it,
        // balanced or not.
        Assert.Empty(games.SelectMany(game => game.Activations));
        // Nine tiles of one colour cannot avoid a line, so the generator gives up with a warning
        // as its last message and still returns a grid.
        Assert.Contains("перевышено 1000 операций", generator.GenerateNext(3, 3, [1]).WarningMessages[^1]);

        string Draft(int iteration) =>
            string.Concat(generator.GenerateNext(6, 6, [1, 2, 3, 4], iteration).Tiles.Select(tile => tile.Item!.Id));
    }
}
