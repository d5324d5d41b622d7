/*
 * Exercises the queue that plays a move's steps on screen while the engine has already worked out
 * the result. The tests disturb that playback with a failing step, a pause, a purchase or a step
 * back, and then let the board settle and compare it with the engine. BoardTest supplies the open
 * board, its game and its context, so Open has to come first in each test.
 */
using System.Collections;

namespace Starwhisker.Client.Tests;

public sealed class QueueTests : BoardTest
{
    [Fact]
    public void A_step_that_throws_is_logged_and_dropped_and_the_queue_goes_on()
    {
        Open(Boards.Plain());
        // One failing step goes into the queue directly and one inside a parallel group, which is
        // why two problems are expected. The move made afterwards shows that the queue still
        // works.
        var group = Context.CreateParellel();
        group.Add(Failing());
        Context.Enqueue(Failing());
        Context.Enqueue(group);

        Board.WaitForQueue();
        Board.Drag(Boards.PlainMatch);

        AssertSettlesAsTheEngine();
        Assert.Equal(1, Board.State.Swaps);
        Assert.Equal(2, Game.TakeProblems().Count(problem => problem.Contains("broken step")));

        // Yields once before it throws, so the exception comes when the routine is resumed and not
        // when it is first advanced.
        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void A_pause_freezes_the_cascade_where_it_is()
    {
        Open(Boards.Plain());
        Board.Drag(Boards.PlainMatch);
        Host.Run(0.55f);
        // Copies the positions into an array at the moment of the call, so that the earlier places
        // can be compared with the later ones. It reads the pictures' parents, not the pictures
        // themselves.
        Vector2[] Places() => [.. Board.ItemPictures.Select(icon => icon.Transform.Parent!.Position)];

        Board.Proxy.Pause();
        var places = Places();
        Host.Run(2);
        Assert.Equal(places, Places());
        // Without this, equal places would prove little, as a cascade that had already ended would
        // stand still too.
        Assert.False(Context.Player.QueueIsEmpty);

        Board.Proxy.Resume();
        AssertSettlesAsTheEngine();
    }

    [Fact]
    public void Mana_bought_during_the_last_cascade_arrives_with_the_bought_swaps_and_holds_none_of_them_up()
    {
        Open(Boards.Plain(swaps: 1));
        List<EngineFinishReason> finishes = [];
        Board.Proxy.SubscribeOnFinish(Context.Lifetime, finish => finishes.Add(finish.Reason));
        Board.Drag(Boards.PlainMatch);
        // The engine is finished before the screen has caught up, so the purchase falls into the
        // cascade that is still playing.
        Host.RunUntil(() => Board.State.IsFinished);

        Game.Get<GameShopController>().BuyMana(100, 50, _ => { });
        Board.Settle();
        // The level has no swaps left, so input stays shut after settling until Continue grants
        // one.
        Assert.False(Context.Player.AllowSwap);
        Board.Proxy.Continue(1);
        AssertSettlesAsTheEngine();
        Assert.Equal((400, 400, 1), (Board.Proxy.Energy.Current, Game.User.Energy.Current, Board.Proxy.Swaps.Current));

        Context.Player.Swap(Board.AvailableSwaps()[0]);
        AssertSettlesAsTheEngine();
        // The level ends twice for the same reason: first with its only swap, then with the bought
        // one.
        Assert.Equal([EngineFinishReason.SwapsEnded, EngineFinishReason.SwapsEnded], finishes);
    }

    [Fact]
    public void A_win_is_reported_once_with_its_stars_after_the_next_level_has_been_unlocked()
    {
        Open(Boards.Plain().Goal(LevelRequirementType.CollectItem, 1, 3).Goal(LevelRequirementType.Stars, 0, 30, level: 1)
            .Goal(LevelRequirementType.Stars, 0, 100, level: 2).Goal(LevelRequirementType.Stars, 0, 99999, level: 3));
        var next = Game.LevelNumber(BoardDriver.FixtureLevel + 1);
        List<(PlayerFinishData, bool)> finishes = [];
        var progress = Game.User.GetUserLocation(next.LocationId)[next.LevelIndex];
        // Availability is read inside the callback, so the expected true shows that the next level
        // was open when the win was reported, and not just some time later.
        Board.Proxy.SubscribeOnFinish(Context.Lifetime, finish => finishes.Add((finish, progress.Available)));

        Board.Drag(Boards.PlainMatch);
        AssertSettlesAsTheEngine();

        // The score reaches the goals of 30 and 100 but not 99999, hence two stars. Comparing the
        // whole list also catches a second report.
        Assert.Equal([(new(EngineFinishReason.RequirementComplete, 2, Board.State.Score.Score), true)], finishes);
    }

    [Fact]
    public void A_step_back_shows_the_engine_s_board_swaps_colours_and_goals()
    {
        Open(Boards.Plain().Goal(LevelRequirementType.CollectItem, 1, 50).Goal(LevelRequirementType.Stars, 0, 30, level: 1));
        // Nothing has been played yet, so there is no step to take back.
        Assert.False(Context.Player.Backward());
        Board.Drag(Boards.PlainMatch);
        Board.Settle();
        Board.Drag(Board.AvailableSwaps()[0]);
        // The second move is still on screen when the step back comes, so playback has to be cut
        // short as well. What remains is the first move: 19 of 20 swaps, one star and three
        // collected items.
        Host.Run(0.3f);

        Board.Proxy.DebugProxy.Backward();
        AssertSettlesAsTheEngine();

        List<PlayerRequirementItem> goals = [];
        Context.Player.Requirement.GetRequirementItems(goals);
        Assert.Equal((19, 1), (Board.Proxy.Swaps.Current, Board.Proxy.Stars.Current));
        Assert.Equal((3, 50), (goals[0].CurrentValue, goals[0].Value));
    }

    [Fact]
    public void F3_logs_the_level_its_spells_and_the_moves_made()
    {
        Open(Boards.Plain());
        Board.Drag(Boards.PlainMatch);
        Board.Settle();

        Host.TapKey(Key.F3);
        Host.Step(2);

        // The literal takes its line breaks from the source file, so they are converted to those
        // of the platform before the comparison.
        Assert.Equal(
            """
               === LOGS ===
            =========== MATCH3 ===========
            | location:6
            | level:8
            =========== SPELLS ===========
            | [Spell(Id:1, Level:0, Count:1)]
            | [Spell(Id:2, Level:0, Count:1)]
            | [Spell(Id:3, Level:0, Count:1)]

            ======== USER ACTIONS =======
            | [2][SwapInputAction] Swap:[Swap(First:[Point(x:2, y:7)], Second:[Point(x:2, y:8)])]
            === LOGS ===

            """.ReplaceLineEndings(),
            Host.Logged.Last().Message);
    }
}
