namespace Starwhisker.UI;

/// <summary>Loads the views of windows, and lets each finish its close animation before it is released.</summary>
internal sealed class UIWindowComponentProvider : UIComponentProvider
{
    protected override Transform Layer => Context.TransformProvider.Windows;

    protected override void Dismiss(SceneObject view, Action release)
    {
        if (!view.ActiveInHierarchy || Context.Lifetime.IsTerminated || view.GetComponent<IUIWindowClosed>() is not { } notice)
        {
            release();
            return;
        }

        var waiting = Context.Lifetime.DefineNested();
        waiting.Lifetime.AddAction(release);
        notice.SubscribeOnClosed(waiting.Lifetime, waiting.Terminate);
    }
}
