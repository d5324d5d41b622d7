/*
 * Pins how empty tiles fill up: by falls, slides, teleports and generators, and how artifacts
 * leave through exits. Building a TestGame runs pass after pass until nothing moves, so the
 * picture and events read next are those of the settled board; a further step needs Play or Cast.
 * Layouts that cannot be filled must throw while the game is built.
 */
namespace Starwhisker.Engine.Tests;

public sealed class RefillTests
{
    [Fact]
    public void An_item_falls_one_cell_a_pass_into_a_cell_that_was_empty_when_it_began()
    {
        // Only the 3 has an empty cell below it at first. The passes give 1/2/./3/., 1/./2/./3,
        // ./1/./2/3 and ././1/2/3, which move 1, 2, 2 and 1 items.
        var game = new TestGame("1/2/3/./.");
        Assert.Equal([1, 2, 2, 1], game.All<FallEvent>().Select(fall => fall.Items.Count));
        Assert.Equal("././1/2/3", game.Picture);
    }

    /// <summary>
    /// Armour matters only where the item lies: on the empty lower cell it lets the item in, while
    /// a box there keeps it out.
    /// </summary>
    [Theory]
    [InlineData(TestRules.Armor, 0, "1/.")]
    [InlineData(TestRules.Armor, 1, "./1")]
    [InlineData(TestRules.Box, 1, "1/.")]
    [InlineData(TestRules.Substrate, 0, "./1")]
    public void Armour_holds_an_item_and_a_box_keeps_one_out(int modifier, int y, string rest) =>
        Assert.Equal(rest, new TestGame(Levels.Draw("1/.").WithModifier(0, y, modifier, 1)).Picture);

    [Fact]
    public void A_teleport_takes_precedence_over_the_tile_below()
    {
        var game = new TestGame(Levels.Draw("1#./.##")
            .WithEdge(0, 0, Direction.Bottom, EdgeType.TeleportInput)
            .WithEdge(2, 0, Direction.Top, EdgeType.TeleportOutput));

        var move = game.All<FallEvent>().Single().Items.Single();
        Assert.Equal((new Point(2, 0), MoveType.Teleport, Direction.Bottom), (move.To, move.MoveType, move.MoveFrom));
        var grid = game.Engine.Game.TileGrid;
        // Tiles leaves out the gaps, so index 1 is the tile at 20, and its Prev leads back to the
        // tile the item came from.
        Assert.Equal(new Fall(grid.Tiles[0], MoveType.Teleport, Direction.Top, Direction.Top), grid.Tiles[1].Prev);
    }

    [Fact]
    public void Falls_and_exits_follow_a_layout_that_is_changed_after_the_board_was_built()
    {
        var game = new TestGame("A.");
        var start = game.Engine.Game.TileGrid.Tiles[0];
        // The links between tiles must follow this change at the next step. Adding energy moves
        // nothing by itself; it only gives the engine a step to play.
        start.Direction = Direction.Right;
        Assert.Equal(".A", game.Play(new AddEnergyInputAction { Energy = 1 }).Picture);

        var floor = start.RightTile!.BottomEdge;
        (floor.Type, floor.Direction) = (EdgeType.Output, Direction.Top);
        Assert.Equal("..", game.Play(new AddEnergyInputAction { Energy = 1 }).Picture);
    }

    /// <summary>
    /// Both upper items stand on an occupied tile with room on either side: the 1 goes right to 21,
    /// the next one, the 2, goes left to 41.
    /// </summary>
    [Fact]
    public void Slides_with_a_choice_go_right_and_left_in_turn() =>
        Assert.Equal("#.###.#/.31#24.", new TestGame("#1###2#/.3.#.4.").Picture);

    [Fact]
    public void An_item_does_not_slide_past_an_armoured_neighbour() =>
        Assert.Equal("12/3.", new TestGame(Levels.Draw("12/3.").WithModifier(1, 0, TestRules.Armor, 1)).Picture);

    [Fact]
    public void Slides_that_go_round_in_a_circle_stop_until_something_is_collected()
    {
        // The 1 could slide from 10 to 01 and be teleported back to 10 for ever. The 3 at 30
        // touches none of these tiles, so it is the collecting itself, not new room, that sets the
        // slides going again.
        var game = new TestGame(Levels.Draw(".1#3/.2##")
            .WithEdge(0, 1, Direction.Bottom, EdgeType.TeleportInput)
            .WithEdge(1, 0, Direction.Top, EdgeType.TeleportOutput));

        Assert.Equal(".1#3/.2##", game.Picture);
        Assert.Empty(game.Play(new AddEnergyInputAction { Energy = 1 }).All<FallEvent>());
        Assert.NotEmpty(game.Cast(SpellType.Splash, "30").All<FallEvent>());
    }

    [Fact]
    public void A_generator_plays_its_script_and_then_draws_from_the_sorted_colours()
    {
        // The first item made ends at the bottom, so the picture reads upwards: c and 5 from the
        // script, then 6 and 2 drawn. The script costs no draws, hence 2.
        var level = Levels.Draw("./././.").WithEdge(0, 0, Direction.Top, EdgeType.Input, "c5");
        var game = new TestGame(level with { RandomSeed = 42, AvailableItems = [6, 2, 4] });
        Assert.Equal("2/6/5/c", game.Picture);
        Assert.Equal(2, game.CountDraws());
    }

    [Theory]
    [InlineData(new int[0], "AvailableItems is empty")]
    [InlineData(null, "levelDescription.AvailableItems == null")]
    [InlineData(new[] { 1, 99 }, "описания предмета не найдено, itemId:99")]
    public void A_level_with_nothing_to_generate_is_a_clear_error(int[]? available, string expected)
    {
        var level = Levels.Draw(".").WithEdge(0, 0, Direction.Top, EdgeType.Input) with { AvailableItems = available };
        Assert.Contains(expected, Assert.ThrowsAny<Exception>(() => new TestGame(level)).Message);
    }

    [Theory]
    [InlineData(Direction.Top, "в пустоту")]
    [InlineData(Direction.Left, "не соответствует ее положению")]
    [InlineData(Direction.None, "не может не иметь направления")]
    public void A_generator_must_point_at_a_tile(Direction direction, string expected)
    {
        var level = Levels.Draw("1").WithEdge(0, 0, Direction.Top, EdgeType.Input);
        level.Edges[0].Direction = direction;
        Assert.Contains(expected, Assert.Throws<ArgumentException>(() => new TestGame(level)).Message);
    }

    [Fact]
    public void An_endless_cascade_ends_at_the_pass_limit()
    {
        // With one colour each refill of the three tiles is a new line, so the board never settles
        // and only the limit ends it.
        var level = Levels.Draw("././.").WithEdge(0, 0, Direction.Top, EdgeType.Input) with { AvailableItems = [1] };
        Assert.Contains("PreTick рекурсия", Assert.Throws<InvalidOperationException>(() => new TestGame(level)).Message);
    }

    [Fact]
    public void Only_an_artifact_leaves_through_an_exit()
    {
        // The artifact falls to 02 and leaves; the 1 then comes to rest on the same tile and
        // stays, exit or not.
        var game = new TestGame(Levels.Draw("1/A/.").WithEdge(0, 2, Direction.Bottom, EdgeType.Output));
        Assert.Equal(("././1", 500), (game.Picture, game.State.Score.Score));
        Assert.Equal(new Point(0, 2), game.All<ItemToOuputEvent>().Single().Position);
    }
}
