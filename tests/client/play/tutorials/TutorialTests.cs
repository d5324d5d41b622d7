/*
 * Plays the tutorials through the same clicks and drags as a player and checks when steps begin,
 * end and are counted. Start opens a level and waits for its first step, the driver's
 * FollowTutorial and CompleteTutorialStep play on from there, and AssertBoardIsFree confirms that
 * nothing of the tutorial is left. Finished tutorials are counted in the preferences under
 * CountKey. Some tests replace the tutorial script or a level's file before the game starts, as
 * the driver takes such files in its constructor.
 */
namespace Starwhisker.Client.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Has to equal the key under which the game stores the count, because GetInt gives 0 for a key
    /// that does not exist and the checks for zero would then pass for nothing.
    /// </summary>
    private const string CountKey = "Game.Controllers.TutorialController/tutorialNumber";

    [Fact]
    public void Every_tutorial_is_completed_by_touching_only_what_it_points_at_even_without_mana_or_spells()
    {
        using var game = new GameDriver().WithProgress(14).Start();
        // With the spells at zero here and the energy at zero before each level, a step can only
        // be completed if the tutorial itself provides what it asks for.
        foreach (var spell in game.User.Spells.Spells)
            spell.Count.Current = 0;

        // Pairs of a level and the number of swaps its tutorial asks for. Level 4 asks for none,
        // so its steps are ended by the message's button alone.
        foreach (var (level, swaps) in new[] { (1, 1), (2, 2), (3, 2), (4, 0), (5, 2), (8, 1), (11, 1), (14, 1) })
        {
            game.User.Energy.Current = 0;
            var board = BoardDriver.Open(game, level);
            Assert.NotNull(game.WaitForTutorialStep());

            // The level stands on both sides only to appear in the message when the counts differ.
            Assert.Equal((level, swaps), (level, game.FollowTutorial(board).Count));
            Assert.Equal(swaps, board.State.Swaps);
            AssertBoardIsFree(game, board);
            Leave(game);
        }

        // One for each of the eight levels above. Restarting the game sets the count back to 0.
        Assert.Equal(8, Preferences.GetInt(CountKey));
        game.Restart();
        Assert.Equal(0, Preferences.GetInt(CountKey));
    }

    [Fact]
    public void A_step_takes_only_its_own_swap_hints_at_it_and_ends_when_the_board_has_come_to_rest()
    {
        using var game = Start(2, out var board);
        // The first step's swap is made here, so the rest of the test runs in the second step, and
        // one swap is already on the engine's account.
        game.CompleteTutorialStep(board);
        var step = game.WaitForTutorialStep()!;
        var expected = step.Positions.Swap!;

        foreach (var other in board.AvailableSwaps().Where(swap => swap != expected))
            board.Drag(other);

        // Still the one swap of the first step: none of the other drags was accepted.
        Assert.Equal(1, board.State.Swaps);
        Assert.False(game.Host.CanClick(game.Host.Find("HUDPlay/Spell1/Use")));

        board.Settle();
        SpriteRenderer[] Nudged() => [.. board.ItemPictures.Where(picture => board.CellOf(picture) is null)];
        game.Host.RunUntil(() => Nudged().Length == 2);
        // An idle board normally hints at its first available swap. As the expected one is not the
        // first, the hint seen here must come from the step.
        Assert.NotEqual(expected, board.AvailableSwaps()[0]);
        var hinted = Nudged().Select(icon => board.CellOf(icon.Transform.Parent!));
        Assert.Equivalent(step.Positions.GetPoints(), hinted, strict: true);

        board.Tap(expected.First);
        board.Tap(expected.Second);
        game.Host.Run(0.2f);
        // The swap has been made, but the board is still moving, so the step has to be the same
        // object as before. Only after settling is the tutorial over.
        Assert.Same(step, game.TutorialStep);
        board.Settle();
        AssertBoardIsFree(game, board);
    }

    [Fact]
    public void A_tutorial_left_half_way_leaves_nothing_behind_and_starts_over_with_its_level()
    {
        using var game = Start(2, out var board);
        var first = game.TutorialStep;
        game.CompleteTutorialStep(board);
        game.WaitForTutorialStep();

        // Leaves through the pause window and its confirmation, as a player would, and not by a
        // message.
        game.Click("HUDPlay/Pause");
        game.Click("PauseWindow/Exit");
        game.Click("Yes");
        game.WaitFor(GameState.Menu);
        Assert.Empty(game.Host.FindAll<TutorialComponent>());
        Assert.NotEqual(typeof(UITutWindow), game.ShownWindow);
        Assert.Equal(0, Preferences.GetInt(CountKey));

        // Level 6 has no tutorial, so whatever the one left half way had kept locked would show
        // here.
        AssertBoardIsFree(game, BoardDriver.Open(game, 6));
        Leave(game);
        BoardDriver.Open(game, 2);
        // The same step object as at the first visit, so the tutorial begins at its start and not
        // at the second step where it was left.
        Assert.Same(first, game.WaitForTutorialStep());
    }

    [Fact]
    public void A_finished_tutorial_comes_again_only_when_its_level_is_restarted_and_counts_once()
    {
        using var game = Start(1, out var board);
        game.FollowTutorial(board);
        AssertBoardIsFree(game, board);

        game.Click("HUDPlay/Pause");
        game.Click("PauseWindow/Restart");
        game.Click("Yes");
        // The restart builds a new level, which needs a new board driver. The tutorial runs again
        // and asks for its one swap, yet the count below stays at 1.
        Assert.Single(game.FollowTutorial(new(game)));
        Assert.Equal(1, Preferences.GetInt(CountKey));
    }

    [Fact]
    public void A_message_makes_way_for_the_pause_and_waits_for_a_window_that_is_already_open()
    {
        using var game = Start(1, out var board);
        var first = game.TutorialStep!;
        game.Click("HUDPlay/Pause");
        game.Click("PauseWindow/Continue");
        Assert.Same(first, game.WaitForTutorialStep());

        // Drags directly, because CompleteTutorialStep waits until the step has changed, and the
        // book must be opened before that.
        board.Drag(first.Positions.Swap!);
        game.Host.Click("HUDPlay/Book");
        board.Settle();
        // The board has settled, so the next message is due, but the book that is already open
        // keeps its place until it is closed.
        Assert.Equal(typeof(UISpellBookWindow), game.ShownWindow);

        game.Click("Close");
        Assert.Equal("Tutorial1_1", game.WaitForTutorialStep()!.TextDescription);
        game.FollowTutorial(board);
        AssertBoardIsFree(game, board);
    }

    [Fact]
    public void A_level_won_during_a_step_ends_its_tutorial_which_is_not_counted()
    {
        using var game = Start(1, out var board);
        // Wins the level while the first step is still waiting for its swap, so the tutorial ends
        // without having been completed.
        board.Proxy.DebugProxy.LevelComplete();
        game.WaitForWindow<UISuccessFinishWindow>();

        Assert.Null(game.TutorialStep);
        Assert.Empty(game.Host.FindAll<TutorialComponent>());
        Assert.Equal(0, Preferences.GetInt(CountKey));
    }

    [Fact]
    public void Pressing_the_offered_spell_ends_the_last_message_and_the_spell_can_be_cast()
    {
        using var game = Start(5, out var board);
        // Completes steps until the one that points at the Cast button. That step is left
        // standing, so that the click below falls on the button itself and not on the message's
        // own.
        while (game.WaitForTutorialStep() is { Target: not "Cast" })
            game.CompleteTutorialStep(board);

        game.Click("HUDPlay/Cast");
        board.Tap(new(0, 0));
        board.Settle();

        Assert.Equal(1, board.State.Requirements.Remaining(4, 0, LevelRequirementType.UseSpell));
        AssertBoardIsFree(game, board);
    }

    [Fact]
    public void A_tutorial_whose_swap_cannot_be_made_is_dropped()
    {
        // Puts the board of level 4 under the file name of level 1, whose tutorial then asks for a
        // swap that this board does not offer.
        var otherBoard = File.ReadAllText(Path.Join(TestHost.ShippedContent, "Levels/04.json"));
        using var game = new GameDriver(("Levels/01.json", otherBoard)).Start();

        AssertBoardIsFree(game, BoardDriver.Open(game, 1));
    }

    [Fact]
    public void A_tutorial_listed_twice_is_reported_once_by_name_and_the_first_is_kept()
    {
        var script = File.ReadAllText(Path.Join(TestHost.ShippedContent, "PlayerTutorial.xml"));
        // The end is the start of the closing tag, so the slice lacks that tag and it is added
        // again below.
        var (start, end) = (script.IndexOf("<Description", StringComparison.Ordinal), script.IndexOf("</Description>", StringComparison.Ordinal));
        var first = script[start..end].Replace("Level 1: the first swap", "Level 1 first", StringComparison.Ordinal)
            .Replace("Tutorial1_0", "Tutorial2_1", StringComparison.Ordinal) + "</Description>";
        // The altered copy goes in before the shipped entry. The copy is therefore the first of
        // the two, and its text Tutorial2_1 shows which one was kept.
        using var game = new GameDriver(("PlayerTutorial.xml", script.Insert(start, first))).Start();

        // Opens the level twice, so that a problem reported on every opening would be found two
        // times.
        for (var played = 0; played < 2; played++)
        {
            BoardDriver.Open(game, 1);
            Assert.Equal("Tutorial2_1", game.WaitForTutorialStep()?.TextDescription);
            Leave(game);
        }

        var problem = Assert.Single(game.TakeProblems());
        Assert.Contains("PlayerTutorial", problem);
        // The name in the report is that of the shipped entry, which comes second here and is the
        // one dropped.
        Assert.Contains("\"Level 1: the first swap\"", problem);
    }

    [Fact]
    public void Steps_can_wait_for_a_spell_to_be_chosen_and_cast_and_for_the_end_of_the_level()
    {
        // The script counts levels from zero within the location, so level 3 is the one opened
        // below as number 4. The first step names two reasons, the second one runs without the
        // tutorial being active.
        const string Script = """
            <PlayerTutorial>
              <Description locationId="1" level="3">
                <StepDescription completeReason="SelectSpell, UseSpell" turnOffBackground="true" />
                <StepDescription completeReason="LevelFinish" turnOffBackground="true" setTutorialNotActive="true" />
              </Description>
            </PlayerTutorial>
            """;
        using var game = new GameDriver(("PlayerTutorial.xml", Script)).WithProgress(14).Start();
        var board = BoardDriver.Open(game, 4);
        board.Settle();

        game.Host.Click("HUDPlay/Spell1/Use");
        board.Settle();
        // Selecting the spell does not end the step yet; it goes on until the spell is cast on a
        // tile.
        Assert.True(game.TutorialStep!.WaitsFor(StepCompleteReason.UseSpell));

        board.Tap(board.AvailableSwaps()[0].First);
        board.Settle();
        Assert.True(game.TutorialStep!.WaitsFor(StepCompleteReason.LevelFinish));
        // The last step is running and yet IsTutorial is false, as setTutorialNotActive asks.
        Assert.False(game.Get<TutorialController>().IsTutorial);

        Leave(game);
        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void The_arrow_turns_on_from_where_it_points_whether_it_jumps_or_glides()
    {
        using var host = new TestHost();
        var arrow = SceneObject.CreateRect("Arrow").AddComponent<TutorialArrowComponent>();
        arrow.RotationStep = 20;
        host.Step();

        arrow.MoveTo(0, 0, 45, immediately: true);
        // The same call again turns the arrow by another 45 degrees, as each angle is added to the
        // current one: 45 and 45 make 90, and the glide is to end at 140.
        arrow.MoveTo(0, 0, 45, immediately: true);
        arrow.MoveTo(300, 0, 50, immediately: false);
        host.Step(2);
        // Two steps of 20 degrees lead from 90 to 130, while the position has covered 30 of its
        // 300 units. The last turn is only 10 degrees and must not overshoot 140.
        Assert.Equal((130, 30), (arrow.Transform.LocalRotation, MathF.Round(arrow.Transform.LocalPosition.X)));

        host.Run(1);
        Assert.Equal((140, new Vector2(300, 0)), (arrow.Transform.LocalRotation, arrow.Transform.LocalPosition));
    }

    /// <summary>
    /// Opens the level with progress up to 14 and returns when the first message is up and at rest.
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static GameDriver Start(int level, out BoardDriver board)
    {
        var game = new GameDriver().WithProgress(14).Start();
        board = BoardDriver.Open(game, level);
        game.WaitForTutorialStep();
        return game;
    }

    private static void Leave(GameDriver game)
    {
        game.Context.Tell(new ExitLevelMessage());
        game.WaitFor(GameState.Menu);
    }

    /// <summary>
    /// Checks that no tutorial, window, mask or shade is left and that the cat is enabled, then
    /// proves that input works by making a swap. It therefore changes the board, needs one with an
    /// available swap, and returns before the swap's playback has been compared with the engine.
    /// </summary>
    private static void AssertBoardIsFree(GameDriver game, BoardDriver board)
    {
        board.Settle();
        Assert.False(game.Get<TutorialController>().IsTutorial);
        Assert.Null(game.ShownWindow);
        Assert.Empty(game.Host.FindAll<TutorialComponent>());
        Assert.Empty(game.Host.FindAll("Level/Mask"));
        Assert.True(game.Host.Find<SkeletonPlayer>("HUDPlay/Cat").Enabled);

        var made = board.State.Swaps;
        // Takes the last available swap, not the first.
        board.Drag(board.AvailableSwaps()[^1]);
        board.WaitForQueue();
        Assert.Equal(made + 1, board.State.Swaps);
    }
}
