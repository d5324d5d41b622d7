/*
 * Drives scene objects and components through frames that the scripted host plays, and checks what
 * they leave behind. Signals write to a shared Trace through Note, so one string compare covers
 * both which events came and in what order. Nothing moves between calls to the host: each test
 * sets up objects, plays a frame, and only then asserts.
 */
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class SceneComponentTests : SceneTest
{
    [Fact]
    public void The_lifecycle_of_an_object_is_heard_as_signals_until_it_is_destroyed()
    {
        var view = SceneObject.Create("View");
        var signals = view.AddComponent<SignalBehaviour>();
        // Subscribed after AddComponent has returned, by which time the component is awake; so the
        // expected trace holds no "awake ".
        signals.AwakeSignal.Subscribe(Scope, Note("awake "));
        signals.StartSignal.Subscribe(Scope, Note("start "));
        signals.UpdateSignal.Subscribe(Scope, Note("update "));
        signals.LateFrameSignal.Subscribe(Scope, Note("late "));
        signals.EnableSignal.Subscribe(Scope, Note("on "));
        signals.DisableSignal.Subscribe(Scope, Note("off "));
        signals.DestroySignal.Subscribe(Scope, Note("destroy"));

        Host.Step();
        view.SetActive(false);
        view.SetActive(true);
        view.Destroy();
        // Destroy is deferred: the object still hears one more "update late" before "off destroy",
        // and two frames add no second round.
        Host.Step(2);

        Assert.Equal("start update late off on update late off destroy", Trace);
        Fails<InvalidOperationException>("Already terminated", () => signals.FixedStepSignal.Subscribe(Scope, Note("")));
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("", "<IgnoreOnPointerEnter />", false)]
    [InlineData("", "<IgnoreOnPointerEnter ignore='false' />", true)]
    [InlineData("<IgnoreOnPointerEnter />", "", true)]
    public void Only_the_hovered_elements_own_mark_takes_it_out_of_the_interface(string onParent, string onElement, bool counts)
    {
        Host.Spawn($"""
            <Rect name="Screen">
              <Canvas /><IgnoreOnPointEnterInputModule />{onParent}
              <Rect name="Element" size="200 200"><Image />{onElement}</Rect>
            </Rect>
            """);
        Host.Step();

        // Plays a frame itself, so the hover is up to date for the assertion.
        Host.MovePointer(Host.PixelSize / 2);

        Assert.Equal(counts, InputModule.Current.IsPointerOverSceneObject(InputModule.MainPointer));
    }

    [Fact]
    public void A_speed_is_pushed_to_the_animators_once_for_each_change()
    {
        var animator = new Animator();
        // The null entry must be skipped without keeping the animator after it from its speed.
        var driver = SceneObject.Create("Driver").AddComponent(new AnimatorSpeedBehaviour { Animators = [null, animator] });

        driver.Speed = 0.5f;
        Host.Step();
        Assert.Equal(0.5f, animator.Speed);

        // Set behind the driver's back: a driver that pushed its speed each frame would turn the 3
        // back into 0.5.
        animator.Speed = 3;
        Host.Step();
        Assert.Equal(3, animator.Speed);
    }

    [Fact]
    public void A_destroyed_element_counts_as_missing_and_is_found_anew_among_the_children()
    {
        var panel = SceneObject.CreateRect("Panel");
        var below = SceneObject.CreateRect("Below", panel.Transform).AddComponent<Text>();
        Text? label = null;
        var own = panel.AddComponent(new Text { Value = "own" });

        UIUtils.FindAndSet(ref label, panel);
        Assert.Equal("own", UIUtils.GetText(label, "none"));

        own.Destroy();
        Host.Step();
        // The label still refers to the destroyed text, yet the fallback is given rather than
        // "own".
        Assert.Equal("none", UIUtils.GetText(label, "none"));

        UIUtils.FindAndSet(ref label, panel);
        Assert.Same(below, label);
    }
}
