/*
 * Follows effects that fly between the board and the HUD, and effects interrupted by a restart or
 * an exit. Tests run the host until a flight appears or ends, then compare the HUD counters at
 * that moment. `Flights` searches the whole game for effect components, while `StartEffects`
 * dispatches a mixture of events to one board, which must belong to the level now running.
 */
namespace Starwhisker.Client.Tests;

public sealed class FlightTests
{
    [Fact]
    public void Gems_fly_to_their_goal_and_the_moves_that_are_left_fly_to_the_board()
    {
        var fixture = Boards.Plain(swaps: 5).Goal(LevelRequirementType.CollectItem, ItemId.Green, 3);
        using var game = BoardDriver.GameWith(fixture).Start();
        var board = BoardDriver.Open(game);
        var hud = game.Get<UIHUDController>().Get<UIHUDPlay>()!.Component;
        // `Single` also demands that exactly one goal is visible.
        var goal = hud.TargetsMap.Values.Single(tile => tile.SceneObject.ActiveInHierarchy);

        board.Drag(Boards.PlainMatch);
        game.Host.RunUntil(() => Flights(game) is not []);
        var flights = Flights(game);
        // All three gems are in the air and the counter still reads 0, so it must change on
        // landing and not on the match.
        Assert.Equal((3, "0/3"), (flights.Length, goal.CurrentValue));

        game.Host.RunUntil(() => !flights[0].SceneObject.ActiveSelf);
        Assert.Equal("3/3", goal.CurrentValue);
        // The array was captured in flight, so the effects' final positions can still be read
        // after they are switched off.
        Assert.All(flights, flight => Assert.InRange(Vector2.Distance(flight.Transform.Position, goal.TargetPosition), 0, 0.05f));
        Assert.Single(game.Sounds, "GoalCollected");

        game.Host.RunUntil(() => Flights(game) is not []);
        // The drag used one of 5 swaps and the first departing move takes another, leaving 3.
        Assert.Equal(3, hud.StepsValue);
        Assert.InRange(Vector2.Distance(Flights(game)[0].Transform.Position, hud.StepCounterH.Transform.Position), 0, 1);
    }

    [Fact]
    public void The_moves_are_counted_down_even_if_the_last_goal_had_no_flight()
    {
        var fixture = new FixtureBoard("wbrvy", "rrwrb", "bvyby") { Swaps = 5 };
        using var game = BoardDriver.GameWith(fixture.Goal(LevelRequirementType.GenerateItem, ItemId.Red, 1, level: 1)).Start();
        var board = BoardDriver.Open(game);

        // Brings the red from the top row between the others, making "rrrr" in the second row.
        // That creates the red item of level 1 the goal asks for.
        board.Drag(new(2, 0), new(2, 1));
        game.Host.RunUntil(() => Flights(game) is not []);

        Assert.Equal(3, game.Get<UIHUDController>().Get<UIHUDPlay>()!.Component.StepsValue);
    }

    /// <summary>
    /// The frame counts interrupt the effects at different stages, from just begun to well under
    /// way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(38)]
    public void Effects_that_are_cut_short_by_a_restart_end_quietly_and_the_new_level_has_its_own(int frames)
    {
        using var game = BoardDriver.GameWith(Boards.Plain()).Start();
        var board = BoardDriver.Open(game);
        StartEffects(board);
        game.Host.Step(frames);

        game.Context.Tell(new RestartLevelMessage(RemoveLives: false));
        // The old board must have ended before a new driver is made, or the driver could attach to
        // the level that is going away.
        game.Host.RunUntil(() => board.Proxy.Lifetime.IsTerminated);
        board = new(game);
        game.Host.Run(2);
        Assert.Empty(Flights(game));

        StartEffects(board);
        // Counted before any frame is stepped, so the new level's effects must appear as soon as
        // they are dispatched, with none left over from the old one.
        Assert.Equal(7, board.Effects.Length);
        game.Host.Step(frames);
        game.Context.Tell(new ExitLevelMessage());
        game.Host.Run(2);
        Assert.Empty(Flights(game));
    }

    private static EffectComponent[] Flights(GameDriver game) => [.. game.Host.FindAll<EffectComponent>()];

    private static void StartEffects(BoardDriver board)
    {
        board.SetOff(ItemId.Green, new(4, 4));
        board.SetOff(ItemId.White, new(4, 4));
        board.Dispatch<TargetEffectLevelEvent>(e => (e.ItemId, e.Type) = (ItemId.Green, LevelRequirementType.CollectItem));
        board.Dispatch<RemovingEffectEvent>(e => e.Item = new(ItemId.Red, 0));
        board.Dispatch<IncreaseLevelEffectEvent>(e => e.Item = new(ItemId.Red, 1));
        board.Dispatch<SpellEffectEvent>(e => (e.Id, e.ActivateTiles) = (8, [new(1, 1), new(2, 2)]));
    }
}
