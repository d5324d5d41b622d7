using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class SceneComponentTests : SceneTest
{
    [Fact]
    public void The_lifecycle_of_an_object_is_heard_as_signals_until_it_is_destroyed()
    {
        var view = SceneObject.Create("View");
        var signals = view.AddComponent<SignalBehaviour>();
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
        Host.Step(2);

        Assert.Equal("start update late off on update late off destroy", Trace);
        Fails<InvalidOperationException>("Already terminated", () => signals.FixedStepSignal.Subscribe(Scope, Note("")));
    }
}
