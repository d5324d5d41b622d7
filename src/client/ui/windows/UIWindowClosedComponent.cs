namespace Starwhisker.UI;

/// <summary>Lets a window's template play a close animation, which must end by calling <see cref="FireClosed"/>.</summary>
public sealed class UIWindowClosedComponent : Component, IUIWindowClosed
{
    /// <summary>What the template does to start the animation.</summary>
    [Authored] private readonly SceneEvent _onClosing = new();

    private Lifetime.Definition _definition = null!;
    private Signal _onClosed = null!;

    public void SubscribeOnClosed(Lifetime lifetime, Action listener)
    {
        _onClosed.Subscribe(lifetime, listener);
        _onClosing.Invoke();
    }

    public void FireClosed() => _onClosed.Fire();

    protected override void OnCreate()
    {
        _definition = Lifetime.Eternal.DefineNested();
        _onClosed = new(_definition.Lifetime);
    }

    protected override void OnDestroy() => _definition.Terminate();
}
