/*
 * Checks how touches become swaps, marks and hints on the board. The tests drag or tap through the
 * board driver and then compare the marks, the position of the pictures and the engine's counters.
 * Several of them act while the board is still moving on purpose, so adding a Settle between two
 * steps would change what they test.
 */
namespace Starwhisker.Client.Tests;

public sealed class TouchTests : BoardTest
{
    private static readonly Swap Match = Boards.PlainMatch;

    /// <summary>
    /// Searches the scene again each time it is enumerated, so it shows the marks as they are now.
    /// </summary>
    private IEnumerable<Point?> Marked => Host.FindAll("Above/Selection").Select(marker => Board.CellOf(marker.Transform));

    [Fact]
    public void A_plain_match_at_the_bottom_of_a_full_board_takes_input_again_within_a_second()
    {
        Open(Boards.Plain());
        Board.Drag(Match);
        Assert.False(Context.Player.AllowSwap);

        // The limit stays a little under the second that the test's name promises.
        Host.RunUntil(() => Context.Player.AllowSwap, limit: 0.95f);

        Assert.Equal((30, 19), (Board.Proxy.Score.Current, Board.Proxy.Swaps.Current));
    }

    [Fact]
    public void A_tap_marks_a_tile_and_the_next_unmarks_it_moves_the_mark_or_swaps()
    {
        // Each step starts from the mark that the previous one left. Tapping (5, 5) after (4, 4)
        // moves the mark, as diagonal tiles do not swap, and the tap on the match's second tile
        // swaps and clears it.
        Open(Boards.Plain());
        (Point Tap, Point?[] Marked)[] steps =
        [
            (new(4, 4), [new(4, 4)]), (new(4, 4), []), (new(4, 4), [new(4, 4)]), (new(5, 5), [new(5, 5)]), (new(8, 8), []),
            (Match.First, [Match.First]), (Match.Second, []),
        ];
        foreach (var (tap, marked) in steps)
        {
            Board.Tap(tap);
            Assert.Equal(marked, Marked);
        }

        AssertSettlesAsTheEngine();
        Assert.Equal(1, Board.State.Swaps);
    }

    [Fact]
    public void A_swap_that_matches_nothing_goes_there_and_back_for_free()
    {
        Open(Boards.Plain());
        var item = Context.View.Items[Boards.NoMatch.First]!.Transform!;

        Board.Drag(Boards.NoMatch);

        Host.RunUntil(() => Board.CellOf(item) == Boards.NoMatch.Second, limit: 1);
        AssertSettlesAsTheEngine();
        // The tick is still 1, so the engine never took the swap as a move.
        Assert.Equal((1, Boards.NoMatch.First), (Board.State.Tick, Board.CellOf(item)));
    }

    [Fact]
    public void Touches_count_only_on_an_idle_board_that_is_not_paused_and_on_the_tiles_that_are_allowed()
    {
        Open(Boards.Plain());
        Board.Drag(Boards.NoMatch);
        // Comes while the failed swap is still on its way there and back, so it must be ignored.
        Board.Drag(Match);
        Board.Settle();

        Board.Proxy.Pause();
        Board.Drag(Match);
        Board.Proxy.Resume();

        // Just one end of the swap is allowed here, which is not enough. The check for zero swaps
        // below covers this drag as well as the busy and the paused one.
        Context.Input.AvailablePoints = [Match.First, new(0, 0)];
        Board.Drag(Match);
        Board.Settle();
        Assert.Equal(0, Board.State.Swaps);

        Context.Input.AvailablePoints = [Match.First, Match.Second];
        Board.Drag(Match);
        Board.Settle();
        Assert.Equal(1, Board.State.Swaps);
    }

    [Fact]
    public void An_idle_board_hints_at_a_swap_until_the_player_moves()
    {
        Open(Boards.Plain());
        Board.Drag(Boards.NoMatch);
        Board.WaitForQueue();
        var hinted = Board.AvailableSwaps()[0];
        // A hint moves the picture away from the centre of its cell, where CellOf finds none,
        // while its parent stays in place and still tells the cell.
        SpriteRenderer[] Nudged() => [.. Board.ItemPictures.Where(picture => Board.CellOf(picture) is null)];

        // Stops 0.1 seconds short of the delay; the next run ends 0.2 seconds beyond it.
        Host.Run(Context.ViewSettings.AvailableSwapDelayTime - 0.1f);
        Assert.Empty(Nudged());

        Host.Run(0.3f);
        var cells = Nudged().Select(icon => Board.CellOf(icon.Transform.Parent!));
        Assert.Equivalent(new[] { hinted.First, hinted.Second }, cells, strict: true);

        Board.Proxy.AddEnergy(1);
        Assert.Empty(Nudged());
    }

    /// <summary>
    /// The last four numbers are the edges of the room for the board as fractions of the window.
    /// Wide windows leave space at the sides, narrow ones above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 0.22f, 0, 0.78f, 1)]
    [InlineData(2560, 800, 0.22f, 0, 0.78f, 1)]
    [InlineData(540, 960, 0, 0.23f, 1, 0.79f)]
    [InlineData(800, 900, 0, 0.23f, 1, 0.79f)]
    public void A_window_resized_in_mid_cascade_keeps_the_board_whole_in_its_room_and_the_touches_true(
        int width, int height, float left, float bottom, float right, float top)
    {
        Open(Boards.Sideways());
        Board.Drag(Board.AvailableSwaps()[0]);
        Host.Run(0.25f);

        Host.PixelSize = new(width, height);
        AssertSettlesAsTheEngine();

        var room = new Rect(left * width, bottom * height, right * width, top * height);
        var (first, last) = (Board.ScreenPosition(new(0, 4)), Board.ScreenPosition(new(7, 0)));
        // The two corner tiles' centres lie 7 by 4 tiles apart. Dividing by that gives one tile,
        // and multiplying by 8 by 5 gives the whole board, which is then measured against the
        // room.
        var share = (last - first) / new Vector2(7, 4) * new Vector2(8, 5) / room.Size;
        // Only the tighter direction has to fill the room, since the board keeps its proportions.
        Assert.InRange(Math.Max(share.X, share.Y), 0.88f, 0.97f);
        Assert.InRange(Vector2.Distance((first + last) / 2, room.Center), 0, 1);

        Board.Tap(new(2, 0));
        Assert.Equal([new Point(2, 0)], Marked);
    }
}
