namespace Starwhisker.UI;

/// <summary>The view of a window that reports all its buttons through one signal.</summary>
public abstract class UIWindowComponent<TClick> : UIWindowComponent
{
    private Signal<TClick> _onClick = null!;

    public void SubscribeOnClick(Lifetime lifetime, Action<TClick> listener) => _onClick.Subscribe(lifetime, listener);

    protected override void OnCreate()
    {
        _onClick = new(Lifetime);
        base.OnCreate();
    }

    protected void Fire(TClick click) => _onClick.Fire(click);
}
