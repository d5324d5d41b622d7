namespace Starwhisker.UI;

/// <summary>The view of a window: the component on the root of its template.</summary>
public class UIWindowComponent : APropertyBindableBehaviour, IComponent
{
    [Authored] private string _title = "";

    private Lifetime.Definition? _definition;
    private Signal? _onClose;

    /// <summary>Lasts until the view is disabled; a view that is enabled again has a new one.</summary>
    public Lifetime Lifetime => (_definition ??= Lifetime.Eternal.DefineNested()).Lifetime;

    /// <summary>Is set to a term, and reads as its translation.</summary>
    [Bindable]
    public string LocalizedTitle
    {
        get => Localization.Translate(_title);
        set => Set(ref _title, value);
    }

    public void InitializeComponent()
    {
        _onClose ??= new(Lifetime);
        MakeBindReady();
    }

    public void SubscribeOnClose(Lifetime lifetime, Action listener)
    {
        InitializeComponent();
        _onClose!.Subscribe(lifetime, listener);
    }

    /// <summary>What the template's close buttons call.</summary>
    public void FireClickClose() => _onClose?.Fire();

    /// <summary>Where a view makes its signals, on <see cref="Lifetime"/>.</summary>
    protected virtual void OnInitialize() { }

    protected override void OnCreate()
    {
        InitializeComponent();
        OnInitialize();
    }

    protected override void OnEnable()
    {
        InitializeComponent();
        Lifetime.AddBracket(() => Localization.Changed += AnnounceTitle, () => Localization.Changed -= AnnounceTitle);
    }

    protected override void OnDisable()
    {
        _definition?.Terminate();
        (_definition, _onClose) = (null, null);
    }

    private void AnnounceTitle() => RaisePropertyChanged(nameof(LocalizedTitle));
}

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
