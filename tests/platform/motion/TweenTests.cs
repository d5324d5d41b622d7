/*
 * Tests tweens, timers and sequences by running them on one scene object and reading its
 * transform. Note makes callbacks that add a word to _calls, so a test can check which ones ran,
 * how often and in what order. Time passes in frames of a sixteenth of a second through Pass,
 * which lets many results be compared exactly. Tweens belong to a target, and several tests kill,
 * complete or destroy by that target to see that the others carry on.
 */
namespace Starwhisker.Platform.Tests;

public sealed class TweenTests : MotionFixture
{
    private readonly Transform _item;
    private readonly List<string> _calls = [];

    public TweenTests() => _item = SceneObject.Create("Item").Transform;

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then()
    {
        _item.TweenLocalX(10, 1).Delay(0.5f).OnComplete(Note("done"));
        Pass(0.25f);
        _item.LocalPosition = new(2, 3);

        Pass(0.75f);
        // The tween begins at 0.5 seconds, from x = 2. Half a second later the default ease has
        // covered 0.75 of the way, so x is 2 + 0.75 * 8 = 8. Only x is driven, so y keeps the
        // value set in between.
        AssertNear(new(8, 3), _item.LocalPosition);
        Assert.Empty(_calls);

        Pass(2);
        Assert.Equal(new(10, 3), _item.LocalPosition);
        Assert.Equal(["done"], _calls);
    }

    /// <summary>
    /// After 1.25 seconds the second round is a quarter done: going back from 4 it is at 3,
    /// starting over from 0 it is at 1. An even number of rounds back and forth ends at the start.
    /// The completion call comes once, after the last round.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1.25f, 3, 0)]
    [InlineData(3, true, 2.25f, 1, 4)]
    [InlineData(2, false, 1.25f, 1, 4)]
    public void Loops_restart_or_go_back_and_forth(int loops, bool backAndForth, float time, float then, float atEnd)
    {
        _item.TweenLocalY(4, 1).Ease(TweenTransitions.Linear).Loops(loops, backAndForth).OnComplete(Note("done"));
        Pass(time);
        Assert.Equal((then, 0), (_item.LocalPosition.Y, _calls.Count));

        Pass(0.75f);
        Assert.Equal((atEnd, 1), (_item.LocalPosition.Y, _calls.Count));
    }

    [Fact]
    public void A_tween_of_no_length_completes_in_its_first_frame()
    {
        _item.TweenScale(3, 0).Loops(2, backAndForth: true).OnComplete(Note("done"));
        Host.Step();
        // Two rounds there and back end at the starting scale, even without any duration, and
        // complete once.
        Assert.Equal((Vector2.One, 1), (_item.LocalScale, _calls.Count));
    }

    [Fact]
    public void Killing_and_completing_touch_only_the_tweens_of_their_target()
    {
        var material = new Material();
        material.TweenAlpha(0, 1).OnComplete(Note("faded"));
        _item.TweenScale(2, 1).Delay(5).OnComplete(Note("scaled"));
        Tweens.Timer(1, Note("timer"));
        Pass(0.5f);

        Tweens.Kill(material);
        // Complete does not wait for the delay: it jumps to the end value and makes the call at
        // once. Kill leaves alpha where it was, at 1 - 0.75 = 0.25, and makes no call.
        Tweens.Complete(_item);
        Assert.Equal(["scaled"], _calls);

        // Longer than the delay and duration together, so a tween that was still alive would show
        // up as a second call.
        Pass(7);
        Assert.Equal((0.25f, new Vector2(2)), (material.Color.A, _item.LocalScale));
        Assert.Equal(["scaled", "timer"], _calls);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_silently_and_a_throwing_callback_stops_no_other()
    {
        _item.TweenScale(2, 1).OnComplete(Note("scaled"));
        // Created before the other timer, so that the exception comes first and would keep it from
        // running if it were not caught.
        Tweens.Timer(1, () => throw new InvalidOperationException("Hairball"));
        Tweens.Timer(1, Note("timer"));
        _item.SceneObject.Destroy();

        Pass(2);
        Assert.Equal(["timer"], _calls);
        Assert.Contains("Hairball", Assert.Single(Host.Problems).Message);
    }

    [Fact]
    public void A_sequence_loses_no_time_between_steps_shorter_than_a_frame()
    {
        // Four steps fit into one frame, so the time left over from one step has to flow into the
        // next. Select is lazy: the tweens are created as Sequence goes through them.
        var steps = Enumerable.Range(1, 64).Select(x => _item.TweenLocalX(x, 1 / 64f).OnComplete(Note("step")));
        Tweens.Sequence(_item, steps).OnComplete(Note("done"));

        Pass(0.5f);
        Assert.Equal((32, 32), (_item.LocalPosition.X, _calls.Count));

        Pass(0.5f);
        Assert.Equal((64, 65, "done"), (_item.LocalPosition.X, _calls.Count, _calls[^1]));
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_each_round_until_it_is_killed()
    {
        var away = _item.TweenLocalX(4, 0.5f).Ease(TweenTransitions.Linear).OnComplete(Note("out"));
        // The sequence has the test itself as its target, apart from the item that its step moves,
        // so Kill(this) can end the whole of it.
        Tweens.Sequence(this, away, Tweens.Timer(0.5f, Note("rest"))).Loops(Motion.Forever);

        Pass(2.25f);
        Tweens.Kill(this);
        Pass(2);
        Assert.Equal(["out", "rest", "out", "rest"], _calls);
        // The kill comes halfway through the third way out. The step starts from 0 again in each
        // round; starting from the 4 it had reached, it would not move at all.
        Assert.Equal(2, _item.LocalPosition.X);
    }

    [Fact]
    public void A_path_is_flown_at_an_even_speed_however_its_points_are_spaced()
    {
        _item.TweenPath([new(0, 0), new(1, 0), new(2, 0), new(8, 0)], 1).Ease(TweenTransitions.Linear);
        Pass(0.5f);
        // Half of the total length of 8, not half of the three stretches, which would be at 1.5.
        // The tolerance allows for a path measured in small pieces.
        AssertNear(new(4, 0), _item.Position, 0.02f);

        Pass(0.5f);
        Assert.Equal(new(8, 0), _item.Position);
    }

    [Fact]
    public void A_punch_and_a_shake_end_where_they_began()
    {
        _item.LocalRotation = 30;
        _item.PunchScale(Vector2.One, 1, vibrato: 0);
        _item.ShakeRotation(1, degrees: 20, vibrations: 1);

        Pass(0.5f);
        AssertNear(new(2), _item.LocalScale);
        // The shake may go either way, so only its size is checked.
        Assert.InRange(MathF.Abs(_item.LocalRotation - 30), 10, 20);

        Pass(0.5f);
        Assert.Equal((Vector2.One, 30), (_item.LocalScale, _item.LocalRotation));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_game_time_stands_still_and_none_outlives_its_game()
    {
        Time.Scale = 0;
        Tweens.Timer(1, Note("game"));
        Tweens.Timer(1, Note("real")).Unscaled();
        Pass(2);

        // The game timer is still waiting at this point, and the time passed afterwards shows that
        // it does not fire later.
        Host.Restart();
        Pass(2);
        Assert.Equal(["real"], _calls);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
