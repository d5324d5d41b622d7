/*
 * Checks what is drawn and cued while a board plays, as well as how it ends. Each test opens a
 * small fixture and starts recording before anything moves, as a subscription sees only later
 * events. Then it drags a gem, or hands events straight to the player, and compares the pictures
 * and records once the board has settled.
 */
using static Starwhisker.Engine.Direction;
using static Starwhisker.Engine.EdgeType;

namespace Starwhisker.Client.Tests;

public sealed class AnimationTests : BoardTest
{
    [Theory]
    [InlineData(Bottom)]
    [InlineData(Right)]
    public void New_items_pass_generators_teleports_and_exits_without_ever_showing_off_the_board(Direction gravity)
    {
        // A teleport joins the two ends of a line. The bonus gem empties both, so the artifact enters and leaves in one batch.
        var isDown = gravity == Bottom;
        // Lays the same line across gravity in both cases: (5, 0) stays so for Bottom and becomes
        // (0, 5) for Right.
        Point At(int x, int y) => isDown ? new(x, y) : new(y, x);
        var far = At(5, 0);
        Open(new FixtureBoard(isDown ? ["Wwrw r"] : ["B", "b", "r", "b", " ", "r"]) { Gravity = gravity }
            .Edge(TeleportInput, 0, 0, gravity).Edge(TeleportOutput, far.X, far.Y, gravity.Invert())
            .Edge(Output, far.X, far.Y, gravity).Edge(Input, 0, 0, gravity.Invert(), queue: "@vy"));
        var flights = Record((TargetEffectLevelEvent e) => e.ItemId);

        // Turns Wwrw into Wwwr, three whites in a line with the bonus gem among them; the other
        // case does the same with blues.
        Board.Drag(At(3, 0), At(2, 0));
        while (!Context.Player.QueueIsEmpty)
        {
            Host.Step(frameTime: 0.004f);
            AssertNothingShowsOffTheBoard();
        }

        AssertSettlesAsTheEngine();
        Assert.Single(flights, FixtureBoard.Artifact);
    }

    [Fact]
    public void A_cell_that_is_listed_many_times_is_removed_once_and_odd_entries_do_no_harm()
    {
        Open(Boards.Plain());
        var flights = Record((TargetEffectLevelEvent e) => e.ItemId);
        var bursts = Record((RemovingEffectEvent e) => e.Item.Id);
        // Plain starts with the letter r, second in "grwbvy", hence id 2.
        var (cell, red) = (new Point(0, 0), new Item(2, 0));
        var entry = new ActivateEvent.Data { Position = cell, Item = red, IsGenerateItem = true, GenerateItem = new(1, 0) };
        var (removal, change) = (new ActivateEvent(), new ChangeItemEvent());
        removal.Actions.Enqueue(entry);
        removal.Actions.Enqueue(entry);
        change.Queue.Enqueue(new() { Position = cell, Item = red });
        OutputEvent[] events =
        [
            removal, change, new IncreaseLevelEvent { Items = { new() { Position = cell, Item = new(2, 1) } } },
            new ActivateEvent(), new ChangeItemEvent(), new IncreaseLevelEvent(), new ShuffleEvent(),
        ];

        foreach (var evt in events)
            Context.Player.Execute(evt, Context);
        Board.Settle();

        Assert.Equal([2], flights);
        Assert.Equal([2], bursts);
        // The events did not come from a move in the engine, so the tile list serves as the
        // measure: the removed cell alone may lack a picture.
        Assert.Equivalent(Board.Tiles.Except([cell]), Board.ItemPictures.Select(Board.CellOf), strict: true);
    }

    [Fact]
    public void Four_in_a_row_merge_into_a_bonus_item_without_bursting_and_cue_the_mascot_once()
    {
        // The drag makes the lower row start with gggg. The queues then refill columns 0, 1 and 3,
        // which leaves ywrbr over bvGwb, where nothing matches again.
        Open(new FixtureBoard("bvgwr", "ggrgb").Edge(Input, 0, 0, Top, queue: "y").Edge(Input, 1, 0, Top, queue: "w")
            .Edge(Input, 3, 0, Top, queue: "b"));
        var bursts = Record((RemovingEffectEvent e) => e.Item);
        List<string> cues = [];
        Context.Mascot.SubscribeOnTargetCombination(Context.Lifetime, () => cues.Add("goal"));
        Context.Mascot.SubscribeOnNormalCombination(Context.Lifetime, () => cues.Add("other"));
        Context.Mascot.SubscribeOnCombinationsFinish(Context.Lifetime, () => cues.Add("rest"));

        Board.Drag(new(2, 0), new(2, 1));
        AssertSettlesAsTheEngine();

        Assert.Single(Board.ItemPictures, picture => picture.Sprite!.Name.EndsWith("GreenBonus"));
        Assert.Empty(bursts);
        // A fixture without a goal of its own asks for item 1, green, so this match cues "goal"
        // and not "other".
        Assert.Equal(["goal", "rest"], cues);
    }

    private void AssertNothingShowsOffTheBoard()
    {
        foreach (var item in Context.Component.ItemTransform.Children.Where(item => item.SceneObject.ActiveSelf))
        {
            var seen = Rect.Around(item.LocalPosition, new(0.9f));
            // A clipped item counts only by its visible part, and the inset drops slivers at the
            // edge of the clip.
            if (item.SceneObject.Require<ItemClip>().Area is { } area)
                seen = seen.Intersect(area.Inset(new(0.01f)));

            // A diagonal slide may cut the corner of a hole, so it is the middle that counts.
            if (!seen.IsEmpty)
                Assert.Contains(Context.View.Converter.TouchToTile(seen.Center), Board.Tiles);
        }
    }
}
