/*
 * Tests clips, transitions and events of an animator through markup that is spawned and then
 * stepped in exact sixteenths of a second. Window is the common subject: it opens by itself, comes
 * to rest in Idle, and leaves for Close on a trigger or for Late on a condition. Effects are read
 * from the animated components and from Animator.State, and event calls from ClipListener. The
 * last test feeds in broken markup and expects an error at spawn, before any frame runs.
 */
namespace Starwhisker.Platform.Tests;

public sealed class AnimatorTests : MotionFixture
{
    /// <summary>
    /// Keys without times spread evenly over the clip, here one second. Star is a grandchild, so a
    /// target is found by name at any depth. The transition to Close names no source and can start
    /// from whichever clip is playing, while the one to Late starts only from Idle.
    /// </summary>
    private const string Window = """
        <Object><CanvasGroup /><ClipListener />
          <Animator>
            <Clip name="Open" next="Idle">
              <Channel member="alpha" keys="0; 1" />
              <Channel target="Box" member="scale" keys="0: 0; 1: 2 4" />
              <Channel target="Box" member="SpriteRenderer.color.a" keys="1; 0" ease="Quadratic.In" />
              <Channel target="Star" member="active" keys="0: false; 0.75: true" />
            </Clip>
            <Clip name="Idle" />
            <Clip name="Close"><Channel member="alpha" keys="0: 0" /><Event time="1" call="Hear(closed)" /></Clip>
            <Clip name="Late" />
            <Transition to="Close" when="Close" blend="0.5" />
            <Transition from="Idle" to="Late" when="Stage > 1, !Complete" />
          </Animator>
          <Object name="Box"><SpriteRenderer color="#ff0000" /><Object name="Star" /></Object>
        </Object>
        """;

    [Fact]
    public void A_clip_drives_members_of_the_children_from_the_moment_it_is_enabled()
    {
        var window = Host.Spawn(Window);
        var (group, box, star) = (window.Require<CanvasGroup>(), window.Find("Box")!, window.Find("Star")!);
        // The values at time zero are written on spawning, before a frame passes, so the window
        // never shows up fully opaque for a moment.
        Assert.Equal((0, false), (group.Alpha, star.ActiveSelf));

        Pass(0.5f);
        Assert.Equal((0.5f, new Vector2(1, 2), false), (group.Alpha, box.Transform.LocalScale, star.ActiveSelf));
        // Halfway, Quadratic.In has covered 0.5 * 0.5 = 0.25 of the way from 1 to 0, which leaves
        // an alpha of 0.75. Red, green and blue stay as the markup set them.
        Assert.Equal(new(1, 0, 0, 0.75f), box.Require<SpriteRenderer>().Color);

        Pass(1);
        Assert.Equal((1, true, "Idle"), (group.Alpha, star.ActiveSelf, window.Require<Animator>().State));

        // Enabling again starts over from the first clip and writes its first values at once.
        window.SetActive(false);
        window.SetActive(true);
        Assert.Equal((0, "Open"), (group.Alpha, window.Require<Animator>().State));
    }

    [Fact]
    public void A_trigger_blends_into_its_clip_which_calls_its_event_once_and_then_writes_no_more()
    {
        var window = Host.Spawn(Window);
        var (animator, group) = (window.Require<Animator>(), window.Require<CanvasGroup>());
        Pass(0.5f);

        animator.SetTrigger("Close");
        Pass(0.25f);
        // Half of the 0.5 second blend has passed, so alpha is midway between the 0.5 it had at
        // the trigger and 0. If Open had gone on playing underneath, the result would be 0.75 / 2
        // = 0.375.
        Assert.Equal(0.25f, group.Alpha);

        Pass(1);
        // Close is over by now. Setting an unrelated parameter makes the animator look at its
        // transitions again, and that must not make it write its last alpha of 0 over this value.
        group.Alpha = 0.6f;
        animator.SetBool("Unrelated", true);
        Pass(2);
        Assert.Equal(["closed"], window.Require<ClipListener>().Heard);
        Assert.Equal(0.6f, group.Alpha);

        animator.Play("Idle");
        Pass(1);
        Assert.Equal("Idle", animator.State);
    }

    /// <summary>
    /// Stage &gt; 1 is strict, so 1 fails, and the comma means that both tests must hold.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Late")]
    [InlineData(1, false, "Idle")]
    [InlineData(2, true, "Idle")]
    public void A_resting_animator_takes_a_transition_when_all_its_tests_hold(int stage, bool complete, string state)
    {
        var animator = Host.Spawn(Window).Require<Animator>();
        animator.SetTrigger("Close");
        // A trigger that is withdrawn before a frame runs must leave no trace, otherwise the
        // window would go to Close and not come to rest in Idle.
        animator.ResetTrigger("Close");
        Pass(2);

        animator.SetInteger("Stage", stage);
        animator.SetBool("Complete", complete);
        Host.Step();
        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void A_shared_loop_moves_each_object_from_its_own_place_and_calls_its_event_every_round()
    {
        Host.Write("Bob.xml", """
            <AnimatorMachine>
              <Clip loop="true"><Channel member="position.y" keys="0; 4" relative="true" /><Event call="Hear(round)" /></Clip>
            </AnimatorMachine>
            """);
        var item = Host.Spawn("""<Object position="1 10"><ClipListener /><Animator machine="Bob" speed="2" /></Object>""");

        // At double speed this is 2.25 rounds: two finished ones, each with one call, and a
        // quarter of the way from 0 to 4. Being relative, that 1 is added to the starting y of 10,
        // and x is left alone.
        Pass(1.125f);
        Assert.Equal(new(1, 11), item.Transform.LocalPosition);
        Assert.Equal(["round", "round"], item.Require<ClipListener>().Heard);
    }

    /// <summary>
    /// The cases are a missing child, an unknown member, a member of a type that cannot be
    /// animated, missing keys, an unknown method, an unknown next clip, and a condition without the
    /// spaces it needs around its operator.
    /// </summary>
    [Theory]
    [InlineData("""<Clip><Channel target="Nobody" member="scale" keys="1" /></Clip>""", "Nobody")]
    [InlineData("""<Clip><Channel member="girth" keys="1" /></Clip>""", "girth")]
    [InlineData("""<Clip><Channel member="clips" keys="1" /></Clip>""", "cannot be animated")]
    [InlineData("""<Clip><Channel member="scale" /></Clip>""", "needs keys")]
    [InlineData("""<Clip><Event call="Purr" /></Clip>""", "Purr")]
    [InlineData("""<Clip next="Nap" />""", "Nap")]
    [InlineData("""<Clip name="A" /><Transition to="A" when="Stage>1" />""", "Stage>1")]
    public void A_mistake_is_reported_with_its_file_when_the_template_is_read(string content, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Host.Spawn($"<Object><Animator>{content}</Animator></Object>"));
        Assert.Contains(".xml", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The markup above names this class and Hear as text, so renaming either means changing those
    /// strings too.
    /// </summary>
    private sealed class ClipListener : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string what) => Heard.Add(what);
    }
}
