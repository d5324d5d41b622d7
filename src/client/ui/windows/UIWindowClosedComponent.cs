namespace Starwhisker.UI;

/// <summary>Plays a window's close animation: the trigger "Close" starts it, and it ends with <see cref="FireClosed"/>.</summary>
public sealed class UIWindowClosedComponent : Component, IUIWindowClosed
{
    private const string CloseTrigger = "Close";

    private Lifetime.Definition _definition = null!;
    private Signal _onClosed = null!;

    public void SubscribeOnClosed(Lifetime lifetime, Action listener)
    {
        _onClosed.Subscribe(lifetime, listener);
        GetComponent<Animator>()?.SetTrigger(CloseTrigger);
    }

    public void FireClosed() => _onClosed.Fire();

    protected override void OnCreate()
    {
        _definition = Lifetime.Eternal.DefineNested();
        _onClosed = new(_definition.Lifetime);
    }

    protected override void OnDestroy() => _definition.Terminate();
}
