/*
 * Sets off item effects on a board with holes and reads where their visuals are at chosen moments.
 * Positions are local to the board's centre: on this board of 7 by 5, tile (x, y) lies at (x - 3,
 * 2 - y), so tile (1, 1) is at (-2, 1).
 */
namespace Starwhisker.Client.Tests;

public sealed class BonusEffectTests
{
    /// <summary>
    /// A space is a missing tile, here at both ends and the middle of the third row and at column 5
    /// of the last.
    /// </summary>
    private static FixtureBoard Gaps => new(
        "rwbvyrw",
        "bvyrwbv",
        " rw vy ",
        "wbvyrwb",
        "vyrwb r");

    [Fact]
    public void Sweeps_and_sparks_keep_to_the_tiles_that_exist_and_are_released()
    {
        using var game = BoardDriver.GameWith(Gaps).Start();
        var board = BoardDriver.Open(game);
        (int Item, Point Tile, Vector2[] Ends)[] cases =
        [
            (ItemId.Red, new(1, 1), [new(-2, 1)]),
            (ItemId.White, new(2, 2), [new(-2.2f, 0), new(2.2f, 0)]),
            (ItemId.Blue, new(5, 1), [new(2, -1.1f), new(2, 2.2f)]),
            (ItemId.Yellow, new(1, 0), [new(-2, 0), new(-1, 1), new(-3, 1)]),
            (ItemId.Yellow, new(5, 2), [new(2, 2), new(3, 1)]),
            (ItemId.Universal, new(1, 1), []),
        ];
        foreach (var (item, tile, ends) in cases)
        {
            board.SetOff(item, tile);
            game.Host.Run(0.3f);
            Assert.Equal(Describe(ends), Describe(board.Effects.Select(effect => effect.LocalPosition)));

            game.Host.Run(0.5f);
            Assert.Empty(board.Effects);
        }

        // Rounds to tenths and sorts, so neither tiny drift nor the order of the effects matters;
        // (-2.2, 0) becomes "-22 0".
        static string[] Describe(IEnumerable<Vector2> places) =>
            [.. places.Select(place => $"{(int)MathF.Round(10 * place.X)} {(int)MathF.Round(10 * place.Y)}").Order()];
    }

    [Fact]
    public void The_blow_wave_pushes_items_away_and_back_but_not_the_one_at_its_centre()
    {
        using var game = BoardDriver.GameWith(Gaps).Start();
        var board = BoardDriver.Open(game);
        board.Settle();

        board.SetOff(ItemId.Green, new(2, 1));
        game.Host.Run(0.15f);

        Assert.Equal(Vector2.Zero, Push(2, 1));
        // Left of the centre the push is negative and right of it positive, and it weakens with
        // distance: column 4 moves further than column 6.
        Assert.True(Push(0, 1).X < 0 && Push(4, 1).X > Push(6, 1).X && Push(6, 1).X > 0);
        board.Settle();
        board.AssertScreenIsEngine();

        // Reads the item's first child, which the wave shifts. The tile must hold an item, as all
        // four used here in row 1 do.
        Vector2 Push(int x, int y) => board.Context.View.Items[x, y]!.Transform!.Children[0].LocalPosition;
    }
}
