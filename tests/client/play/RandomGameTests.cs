/*
 * Plays random games on several kinds of board and compares the screen and the HUD with the engine
 * after the moves. The test picks a fixture by seed, Play runs one game and returns the types of
 * spell that were cast, and the test crosses these off until none is left. The seed also feeds the
 * random generator, so a failing game can be repeated from its seed. MakeMove performs one engine
 * move through clicks, drags or taps.
 */
namespace Starwhisker.Client.Tests;

public sealed class RandomGameTests
{
    private const int Moves = 40;
    private const int MostGames = 36;

    [Fact]
    public void After_every_move_of_a_random_game_the_board_and_the_HUD_are_the_engine()
    {
        // Factories and not boards, because each game writes its own seed into the fixture it
        // gets.
        Func<FixtureBoard>[] boards =
            [Boards.Holes, Boards.Teleports, Boards.Obstacles, Boards.Sideways, Boards.Cramped, Boards.Explosive];
        HashSet<SpellType> uncast = [.. Enum.GetValues<SpellType>()];
        // The first six seeds are played in any case, so that each board has its turn. Later seeds
        // go round again, seed 7 on Teleports for example, only while a type of spell is still
        // uncast, and at most up to seed 35.
        for (var seed = 0; seed < boards.Length || (uncast.Count > 0 && seed < MostGames); seed++)
        {
            var fixture = boards[seed % boards.Length]();
            fixture.Seed = seed;
            uncast.ExceptWith(Play(fixture));
        }

        Assert.Empty(uncast);
    }

    private static SpellType[] Play(FixtureBoard fixture)
    {
        using var game = BoardDriver.GameWith(fixture).Start();
        game.Host.IsVisible = false;
        // Seeds that divide by three use the upright window. With six boards in the list these are
        // always Holes and Sideways, so a change to the list moves the window sizes too.
        game.Host.PixelSize = fixture.Seed % 3 == 0 ? new(540, 960) : new(1280, 800);
        var board = BoardDriver.Open(game);
        var random = new Random(fixture.Seed);
        board.Proxy.AddEnergy(9000);
        board.Settle();
        for (var move = 0; move < Moves && !board.State.IsFinished && board.State.AvailableSwaps(null); move++)
        {
            MakeMove(game, board, random);

            // A quick player moves again while the items are still bouncing.
            board.WaitForQueue();
            if (random.Next(4) == 0 && !board.State.IsFinished && board.State.AvailableSwaps(null))
                MakeMove(game, board, random);

            board.Settle();
            board.AssertScreenIsEngine();
            game.AssertHudIsEngine(board);
        }

        // The casts are read from the engine's record of played actions, so spells that were
        // merely selected do not count.
        var player = board.Context.Player;
        var casts = player.Engine.PlayedActions.OfType<UseSpellInputAction>();
        return [.. casts.Select(use => player.SpellsDescription.Get(use.Id).Type)];
    }

    /// <summary>
    /// Needs a board that has an available swap and is not finished. A combination that is ready is
    /// cast first; otherwise an owned spell is tried one time in four, and the rest is split evenly
    /// between dragging and tapping a swap.
    /// </summary>
    private static void MakeMove(GameDriver game, BoardDriver board, Random random)
    {
        var (spells, tick) = (board.Proxy.SpellProxy, board.State.Tick);
        var owned = Pick(spells.Spells!);
        if (board.Proxy.SpellCombinations.AvailableSpells is not null)
            game.Host.Click("HUDPlay/Cast");
        else if (owned.Count > 0 && random.Next(4) == 0)
            game.Host.Click($"Spell{owned.Id}/Use");
        else if (random.Next(2) == 0)
            board.Drag(Pick(board.AvailableSwaps()));
        else
            TapBoth(Pick(board.AvailableSwaps()));

        // Anywhere in the board's rectangle, so on holes and artifacts too.
        var bounds = board.Context.Bounds;
        // Runs only if a spell was selected above. Next excludes its upper bound, hence the + 1.
        // The limit of 100 taps keeps a spell that finds no target from looping for ever.
        for (var taps = 0; taps < 100 && board.Context.SpellInput.SpellSelected != PlayerSelectSpellType.Unselected; taps++)
        {
            board.WaitForQueue();
            board.Tap(new(random.Next(bounds.MinX, bounds.MaxX + 1), random.Next(bounds.MinY, bounds.MaxY + 1)));
        }

        board.WaitForQueue();
        // Whatever was chosen, the engine must have advanced by exactly one tick.
        Assert.Equal(tick + 1, board.State.Tick);

        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        void TapBoth(Swap swap)
        {
            board.Tap(swap.First);
            board.Tap(swap.Second);
        }
    }
}
