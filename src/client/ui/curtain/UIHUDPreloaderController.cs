namespace Starwhisker.UI;

/// <summary>Shows the loading curtain for as long as anybody holds it.</summary>
internal sealed class UIHUDPreloaderController : UIController
{
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly TemplateResourceManager _templates = null!;

    private UIPreloaderComponent? _component;

    public void Open()
    {
        if (_component.Exists())
            _component.Show();
        else
            _component = _templates.GetTemplate(_paths.GetPreloaderTemplate()).Instantiate<UIPreloaderComponent>();
    }

    public void Close() => _component?.Hide();

    protected override void OnInitialize()
    {
        if (_preloader.Opened)
            Open();

        _preloader.SubscribeOnClose(Lifetime, Close);
        _preloader.SubscribeOnOpen(Lifetime, Open);
    }

    protected override void OnDispose()
    {
        _component?.SceneObject.Destroy();
        _component = null;
    }
}
