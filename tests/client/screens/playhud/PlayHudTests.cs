/*
 * Tests the play HUD against the engine: counters, goals and stars, the layouts for wide and tall
 * screens, the spells a player owns or earns by matching, the debug window and the cat. Tests open
 * a fixture board, make moves with BoardDriver and read the HUD by object path, several of them
 * calling AssertHudIsEngine, which compares a board at rest. Play settles the board after each
 * swap, so the cat test, which must catch an animation under way, uses Drag.
 */
using static Starwhisker.Client.Tests.HudDriver;
using static Starwhisker.Engine.LevelRequirementType;

namespace Starwhisker.Client.Tests;

public sealed class PlayHudTests
{
    private static readonly Vector2 TallScreen = new(540, 960);

    [Fact]
    public void Both_layouts_follow_the_level_and_a_met_goal_is_no_target_for_flights()
    {
        // The red match meets the goal for item 2 and earns two stars with 30 points. The 50 of
        // item 4 stay open, so the level is not won and the HUD remains to be compared.
        var fixture = WonByRed(swaps: 20).Goal(CollectItem, 4, 50);
        using var game = BoardDriver.GameWith(fixture).Start();
        var board = BoardDriver.Open(game);
        var hud = game.Get<UIHUDController>().Get<UIHUDPlay>()!;
        Assert.Equal(("Level 59", "20"), (game.TextOf("Wide/Level"), game.TextOf("Wide/Steps")));

        board.Play(Red);
        Assert.Equal(["3/3", "0/50"], game.GoalCounts());
        game.AssertHudIsEngine(board);

        game.Host.PixelSize = TallScreen;
        game.Host.Run(0.5f);
        game.AssertHudIsEngine(board);
        Assert.Single(game.Host.FindAll("Tall/Goal/Met"));
        Assert.False(hud.GetPositionByItemId(2, 0, CollectItem, out _));
        Assert.True(hud.GetPositionByItemId(4, 0, CollectItem, out var target));
        // The met goal still occupies index 0, so the open one for item 4 is the picture at index
        // 1.
        Assert.Equal(game.Host.FindAll("Tall/Goal/Picture")[1].Transform.Position, target);
    }

    [Fact]
    public void A_goal_that_nothing_flies_to_is_redrawn_when_the_board_rests()
    {
        // The swap lifts the red of the second row into the gap of the first and makes rrrr, a
        // match of four that generates one item, hence 1/9.
        var fixture = new FixtureBoard("rrwr yyw", "vyrb vgy").Goal(GenerateItem, 2, 9, level: 1);
        using var game = BoardDriver.GameWith(fixture).Start();
        BoardDriver.Open(game).Play(Red);
        Assert.Equal(["1/9"], game.GoalCounts());
    }

    [Fact]
    public void The_HUD_is_readable_and_never_reaches_the_board()
    {
        var fixture = Boards.Plain()
            .Goal(CollectItem, 2, 125).Goal(LevelRequirementType.Modifier, FixtureBoard.Ice, 12)
            .Cover(FixtureBoard.Ice, 1, [.. Enumerable.Range(0, 12).Select(i => (i % 6, 3 + i / 6))])
            .Goal(LevelRequirementType.UseSpell, 4, 2)
            .Goal(Stars, 0, 20, level: 1).Goal(Stars, 0, 60, level: 2).Goal(Stars, 0, 100, level: 3);
        using var game = BoardDriver.GameWith(fixture).Start();
        BoardDriver board = null!;
        // The level is left and reopened inside the callback so that a call starts from an
        // unplayed board. The variable then holds the last one, which the loop below measures.
        game.CheckScreen("PlayHud", () =>
        {
            game.Context.Tell(new ExitLevelMessage());
            board = BoardDriver.Open(game);
            board.Play(Boards.PlainMatch);
        });

        // The sizes 900 by 900 and 899 by 900 stand on either side of the point where width drops
        // below height.
        Vector2[] shapes = [new(2400, 700), new(1280, 800), new(900, 900), new(899, 900), TallScreen, new(400, 1100)];
        foreach (var size in shapes)
        {
            game.Host.PixelSize = size;
            game.Host.Run(0.2f);
            var corners = board.Tiles.SelectMany(tile => (Vector2[])[new(-0.5f), new(0.5f)], (tile, corner) =>
                board.Context.Component.ContentToWorld(board.Context.View.Converter.TileToWorld(tile) + corner));
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // The comparison is strict on both axes, so a graphic that only touches the board
            // passes: with the board ending at x = 6, one from 6 to 8 fails 6 < 6. Selecting paths
            // makes a failed test name the culprits.
            Assert.Empty(
                from graphic in game.Host.Find("HUDPlay").GetComponentsInChildren<Graphic>()
                let rect = graphic.RectTransform.WorldRect
                where Vector2.LessThanAll(rect.Min, max) && Vector2.GreaterThanAll(rect.Max, min)
                select $"{TestHost.PathOf(graphic.SceneObject)} at {size}");
        }
    }

    [Fact]
    public void An_owned_spell_is_cast_and_when_none_is_left_its_icon_buys_and_selects_another()
    {
        using var game = BoardDriver.GameWith(Islands()).Start();
        var board = BoardDriver.Open(game);
        game.Click("Spell3/Use");
        game.Click("Spell1/Use");
        Assert.Equal(game.Host.Find("Spell1/Chosen"), game.Host.Find("OwnedSpells/Chosen"));

        board.Tap(new(0, 0));
        board.Settle();
        Assert.Equal(("0", 0), (game.TextOf("Spell1/Count"), game.User.Spells[1, 0]!.Count.Current));
        Assert.Empty(game.Host.FindAll("OwnedSpells/Chosen"));

        game.Click("Spell1/Use");
        game.Click("Purchase/Confirm");
        Assert.Equal((290, "1"), (game.User.Crystal.Current, game.TextOf("Spell1/Count")));
        Assert.Single(game.Host.FindAll("Spell1/Chosen"));

        // Buying through Add chooses nothing and even clears the choice of Spell1. This purchase
        // costs 20, from 290 to 270.
        game.Click("Spell2/Add");
        game.Click("Purchase/Plus");
        game.Click("Purchase/Confirm");
        Assert.Equal((270, "3"), (game.User.Crystal.Current, game.TextOf("Spell2/Count")));
        Assert.Empty(game.Host.FindAll("OwnedSpells/Chosen"));
    }

    [Fact]
    public void A_granted_spell_is_paid_from_the_mana_of_the_level_however_full_the_profile_is()
    {
        using var game = BoardDriver.GameWith(Islands()).WithProfile("energy/current", 10).Start();
        var board = BoardDriver.Open(game);
        var mana = board.State.Energy;
        // The profile is filled only after the level has opened, so a cast that drew on the
        // profile would not need the store.
        game.User.Energy.Current = 250;
        board.Play(Red, Blue);
        Assert.Equal(("Sweeping Broom", "40"), (game.TextOf("Cast/Caption"), game.TextOf("Cast/Price")));

        game.Click("Cast");
        Assert.Equal(typeof(UIStoreWindow), game.ShownWindow);
        game.Host.Click(game.Host.FindAll("Store/Buy")[0]);
        game.Click("Store/Close");
        game.CheckScreen("SpellOnOffer");

        game.Click("Cast");
        Assert.Equal("Pick a gem!", game.TextOf("Cast/Caption"));
        board.Tap(new(0, 1));
        board.Settle();
        // The purchase adds 100 and the cast takes 40, both on the level's own mana.
        Assert.Equal($"{mana + 100 - 40}", game.TextOf("HUDPlay/Mana/Value"));
        game.AssertHudIsEngine(board);
    }

    [Fact]
    public void A_spell_of_a_later_level_names_that_level_and_cannot_be_chosen()
    {
        // The islands are supplied as the sixth level, and progress of 6 leaves the spell of green
        // and red, unlocked at 12, out of reach.
        using var game = new GameDriver(("Levels/06.json", Islands().ToJson())).WithProgress(6).Start();
        var board = BoardDriver.Open(game, 6);
        board.Play(Green, Red);
        Assert.Equal("Level 12", game.TextOf("Cast/Unlock"));

        game.Click("Cast");
        Assert.Equal((PlayerSelectSpellType.Unselected, null), (board.Context.SpellInput.SpellSelected, game.ShownWindow));
        game.Click("HUDPlay/Book");
        Assert.Equal(typeof(UISpellBookWindow), game.ShownWindow);
    }

    [Fact]
    public void A_spell_goal_shows_its_colours_for_a_while()
    {
        var fixture = Islands().Goal(CollectItem, 1, 9).Goal(LevelRequirementType.UseSpell, 4, 2);
        using var game = BoardDriver.GameWith(fixture).Start();
        BoardDriver.Open(game);
        var goals = game.Host.FindAll("HUDPlay/Goal");
        game.Host.Click(goals[0]);
        Assert.Empty(game.Host.FindAll("GoalHint"));

        // A second click while the hint is showing leaves it with the same two colours, and 2.5
        // seconds later it is gone.
        game.Host.Click(goals[1]);
        game.Host.Click(goals[1]);
        Assert.Equal(["Red", "Blue"], game.PicturesOf("GoalHint/First", "GoalHint/Second"));
        game.Host.Run(2.5f);
        Assert.Empty(game.Host.FindAll("GoalHint"));
    }

    [Fact]
    public void The_debug_window_steps_back_adds_swaps_and_ends_the_level()
    {
        using var game = BoardDriver.GameWith(Islands().Goal(CollectItem, 4, 9)).Start();
        game.Context.IsDebug.Current = true;
        var board = BoardDriver.Open(game);
        game.CheckWindow<UIPlayDebugWindow>();
        board.Play(Red, Blue);

        // Two moves leave 18; stepping back returns one for 19, and AddSwaps gives five more for
        // 24.
        Choose("Backward");
        Assert.Equal("19", game.TextOf("HUDPlay/Steps"));
        game.AssertHudIsEngine(board);
        Choose("AddSwaps");
        Assert.Equal("24", game.TextOf("HUDPlay/Steps"));
        Choose("LevelComplete");
        Assert.Equal(typeof(UISuccessFinishWindow), game.ShownWindow);

        void Choose(string operation)
        {
            game.Click("DebugButton");
            game.Host.Click(game.Host.FindAll<UIDebugButton>().Single(button => button.Label == operation));
            board.Settle();
        }
    }

    [Fact]
    public void The_cat_joins_a_level_that_started_before_the_HUD_answers_the_board_cheers_a_long_cascade_and_gets_bored()
    {
        using var game = BoardDriver.GameWith(Islands().Goal(CollectItem, 4, 9)).Start();
        var first = BoardDriver.Open(game);
        var huds = game.Get<UIHUDController>();
        // Closing the HUD first and loading the same level again gives a board that starts with no
        // HUD, and so with no cat.
        huds.Get<UIHUDPlay>()!.Close();
        game.Get<LevelController>().Load(first.Proxy.LocationId, first.Proxy.Level);
        var board = new BoardDriver(game);
        Assert.Empty(game.Host.FindAll<UICatAnimationComponent>());

        huds.Open<UIHUDPlay>();
        game.Host.Run(0.5f);
        game.AssertHudIsEngine(board);

        var cat = game.Host.Find<SkeletonPlayer>("HUDPlay/Cat");
        foreach (var (swap, answer) in new[] { (Red, "magic_base_for_all"), (Blue, "shoot_magic") })
        {
            board.Drag(swap);
            // The answer must begin within two seconds and give way to idle within five, so that
            // the next swap meets a resting cat.
            game.Host.RunUntil(() => Playing() == answer, limit: 2);
            game.Host.RunUntil(() => Playing() == "idle", limit: 5);
        }

        // The threshold lies between the two rows: three events leave the cat unmoved, four make
        // it cheer.
        foreach (var (removals, cheers) in new[] { (3, false), (4, true) })
        {
            for (var id = 1; id <= removals; id++)
                board.Context.Dispatcher.Event<AnimateCatEffectEvent>().Dispatch(evt => evt.item = new(id, 0));

            board.Proxy.AddEnergy(1);
            board.WaitForQueue();
            Assert.Equal(cheers, Playing() is "jump2" or "fun");
        }

        game.Host.Run(10.1f);
        Assert.Equal("borring", Playing());

        string? Playing() => cat.Playing(0)?.Animation.Name;
    }
}
