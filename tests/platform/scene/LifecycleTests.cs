/*
 * Plays small scenes on a TestHost to check the order of callbacks, the timing of routines and
 * delayed destruction, and the layout of nested rectangles. CallRecorder components, spawned from
 * markup, and the routines add words to the static Calls list, and TakeCalls joins and empties it,
 * so a check sees just what came since the last one. The constructor clears the list, or words
 * would carry over between tests.
 */
using System.Collections;

namespace Starwhisker.Platform.Tests;

public sealed class LifecycleTests : IDisposable
{
    private static readonly List<string> Calls = [];

    private readonly TestHost _host = new(null, typeof(LifecycleTests).Assembly);

    public LifecycleTests() => Calls.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Callbacks_come_in_their_documented_order()
    {
        var root = _host.Spawn("""
            <Object name="A"><CallRecorder />
              <Object name="B"><CallRecorder /></Object>
              <Object name="Off" active="false"><CallRecorder /></Object>
            </Object>
            """);
        Assert.Equal("A.Create A.Enable B.Create B.Enable", TakeCalls());

        _host.Step();
        Assert.Equal("A.Start B.Start A.Update B.Update A.Late B.Late", TakeCalls());

        root.Find("B")!.SetActive(false);
        root.Find("B")!.SetActive(true);
        root.Destroy();
        Assert.True(root.Exists());
        // Destroy has only marked the tree: both objects still update in this step, and then every
        // Disable comes before the first Destroy. B gets no second Start for being enabled again.
        _host.Step();
        Assert.Equal("B.Disable B.Enable A.Update B.Update A.Late B.Late A.Disable B.Disable A.Destroy B.Destroy", TakeCalls());
        Assert.False(root.Exists());
        Assert.Empty(Scene.Current.Roots);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        _host.Spawn("""<Object name="A"><CallRecorder throws="true" /><Object name="B"><CallRecorder /></Object></Object>""");
        _host.Step();

        Assert.Contains("B.Update", Calls);
        Assert.Equal(LogLevel.Exception, Assert.Single(_host.Problems).Level);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_in_game_time_and_ends_with_its_object()
    {
        var owner = SceneObject.Create("Owner").Transform;
        _host.Step();
        Time.Scale = 0.5f;

        var routine = owner.StartRoutine(Outer());
        Assert.Equal("inner", TakeCalls());
        // At half scale a wait of 1 second needs 2 seconds of Run: 1.9 gives 0.95 of game time,
        // and 0.2 more gives 1.05.
        _host.Run(1.9f);
        Assert.Equal("", TakeCalls());
        _host.Run(0.2f);
        Assert.Equal("outer", TakeCalls());

        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        // This is 1.5 seconds of game time, enough to pass Outer's last wait if the routine had
        // outlived the deactivation.
        _host.Run(3);
        Assert.False(routine.IsRunning);
        Assert.Equal("", TakeCalls());

        static IEnumerator Outer()
        {
            yield return Inner();
            Calls.Add("outer");
            yield return Wait.Seconds(1);
            Calls.Add("too late");
        }

        static IEnumerator Inner()
        {
            Calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_stall_does_not_bring_a_delayed_destruction_forward()
    {
        var item = SceneObject.Create("Item");
        item.Destroy(1);
        // Three frames of 60 must together count for less than the delay of 1.
        _host.Step(3, frameTime: 60);
        Assert.True(item.Exists());

        _host.Run(1);
        Assert.False(item.Exists());
    }

    [Fact]
    public void Rectangles_and_positions_follow_their_parents()
    {
        var root = _host.Spawn("""
            <Rect size="400 200">
              <Rect name="Bar" anchor="top wide" size="0 40" position="0 -10" margin="20 0 60 0">
                <Rect name="End" anchor="right" size="10" />
              </Rect>
            </Rect>
            """).Require<RectTransform>();
        var end = root.SceneObject.Find("End")!.Require<RectTransform>();
        // The root spans -200 to 200 by -100 to 100. Margins of 20 and 60 leave -180 to 140; the
        // top lies 10 below 100, and a height of 40 puts the bottom at 50.
        Assert.Equal(new Rect(-180, 50, 140, 90), root.SceneObject.Find("Bar")!.Require<RectTransform>().WorldRect);
        Assert.Equal(new Vector2(140, 70), end.Position);

        (root.Size, root.LocalScale, root.LocalRotation) = (new(600, 200), new(2), 90);
        // Bar's right edge is now 300 - 60 = 240, so End is at (240, 70) in the root; doubled and
        // turned by 90 degrees, (480, 140) becomes (-140, 480).
        Assert.Equal(new Vector2(-140, 480), end.Position);
    }

    private static string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    private sealed class CallRecorder : Component
    {
        public bool Throws;

        protected override void OnCreate() => Record("Create");
        protected override void OnEnable() => Record("Enable");
        protected override void OnStart() => Record("Start");
        /// <summary>
        /// The throw comes while the argument is evaluated, so a throwing recorder adds no word for
        /// its Update.
        /// </summary>
        protected override void OnUpdate() => Record(Throws ? throw new InvalidOperationException() : "Update");
        protected override void OnLateUpdate() => Record("Late");
        protected override void OnDisable() => Record("Disable");
        protected override void OnDestroy() => Record("Destroy");

        private void Record(string call) => Calls.Add($"{SceneObject.Name}.{call}");
    }
}
