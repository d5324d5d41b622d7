/*
 * Tests bones, tracks, queues and mixing on a two-bone arm by watching where its paw ends up. The
 * constructor writes the skeleton as a content file and spawns a player for it, and the tests
 * start animations on numbered tracks and let time pass. A hundred units in the file are one unit
 * in the world, so the resting paw is at (1, 0). The file sets the mix to 0, which makes
 * animations switch at once unless a test asks for a mix.
 */
namespace Starwhisker.Platform.Tests;

public sealed class SkeletonTests : MotionFixture
{
    private readonly SkeletonPlayer _player;

    public SkeletonTests()
    {
        Host.Write("Arm.xml", """
            <Skeleton mix="0">
              <Bone name="Shoulder" />
              <Bone name="Paw" parent="Shoulder" position="100 0" />
              <Animation name="raise" duration="1"><Pose bone="Shoulder" rotate="0; 90" /></Animation>
              <Animation name="reach" duration="0.5"><Pose bone="Paw" move="100 0" /></Animation>
              <Animation name="both" base="raise" duration="2"><Pose bone="Paw" move="200 0" /></Animation>
            </Skeleton>
            """);
        _player = Host.Spawn("""<Object><SkeletonPlayer skeleton="Arm" /></Object>""").Require<SkeletonPlayer>();
    }

    private Vector2 Paw => _player.PositionOf("Paw");

    [Fact]
    public void Bones_carry_their_children_and_tracks_add_up()
    {
        _player.SetAnimation(0, "raise", loop: false);
        _player.SetAnimation(1, "reach", loop: true);
        Pass(3);
        // Raise has ended and holds its 90 degrees, which turns the paw to (0, 1). Reach on the
        // second track pushes the paw another 1 along the turned arm.
        AssertNear(new(0, 2), Paw);

        _player.ClearTracks();
        Host.Step();
        AssertNear(new(1, 0), Paw);

        _player.SetAnimation(0, "both", loop: false);
        Pass(2);
        // The base animation supplies the turn and the derived one a move of 200, so the paw is 1
        // + 2 = 3 up.
        AssertNear(new(0, 3), Paw);
    }

    [Fact]
    public void Queued_animations_follow_in_order_and_setting_one_drops_the_queue()
    {
        var completed = new List<string>();
        foreach (var (name, loop) in new[] { ("raise", false), ("raise", false), ("reach", true) })
            _player.QueueAnimation(0, name, loop).Completed += () => completed.Add(name);

        Pass(3.25f);
        // The two raises end at 1 and 2 seconds. Reach then completes a round every half second,
        // at 2.5 and 3, and is in the middle of its third.
        Assert.Equal(["raise", "raise", "reach", "reach"], completed);

        _player.QueueAnimation(0, "both", loop: true);
        _player.SetAnimation(0, "raise", loop: false);
        // Long enough for raise to end and for the dropped animation to start if it were still
        // queued. A finished animation stays on its track as the one playing.
        Pass(3);
        Assert.Equal("raise", _player.Playing(0)!.Animation.Name);
    }

    [Fact]
    public void A_completion_handler_can_start_the_whole_sequence_again()
    {
        var rounds = 0;
        Fill();
        Pass(3.5f);
        // The empty animation takes no time of its own, so a round lasts 1 + 0.5 seconds and
        // completes at 1.5 and 3. With the first call that makes three.
        Assert.Equal(3, rounds);

        // Runs as a completion handler from the second round on, so it clears and refills the
        // track while the player is still busy with it.
        void Fill()
        {
            rounds++;
            _player.ClearTracks();
            _player.SetEmptyAnimation(0, mix: 1);
            _player.QueueAnimation(0, "raise", loop: false);
            _player.QueueAnimation(0, "reach", loop: false).Completed += Fill;
        }
    }

    [Fact]
    public void An_interrupted_mix_goes_on_from_the_pose_that_was_showing()
    {
        _player.SetAnimation(0, "reach", loop: true).Mix = 1;
        Pass(0.5f);
        AssertNear(new(1.5f, 0), Paw);

        _player.SetEmptyAnimation(0, mix: 1);
        Pass(0.5f);
        // Halfway from the 1.5 that was showing back to the resting 1. Mixing out from the full
        // reach at 2 would give 1.5 and a visible jump.
        AssertNear(new(1.25f, 0), Paw);
    }

    /// <summary>
    /// A parent must be declared before its child, so B is refused even though it exists further
    /// down.
    /// </summary>
    [Theory]
    [InlineData("""<Bone name="A" parent="B" /><Bone name="B" />""", "earlier bone 'B'")]
    [InlineData("""<Animation><Pose bone="Tail" /></Animation>""", "bone 'Tail'")]
    [InlineData("""<Bone name="A" /><Slot bone="A" /><Animation><Pose bone="A" show="Wink" /></Animation>""", "sprite 'Wink'")]
    public void A_wrong_name_is_reported_with_its_file(string content, string problem)
    {
        Host.Write("Broken.xml", $"<Skeleton>{content}</Skeleton>");
        var error = Assert.Throws<ContentException>(() => Assets.Require<Skeleton>("Broken"));
        Assert.Contains("Broken.xml", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
