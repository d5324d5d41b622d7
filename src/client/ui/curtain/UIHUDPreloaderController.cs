/*
 * Keeps one curtain, made on the first Open and reused by later ones, in step with the preloader's
 * open and close signals.
 */
namespace Starwhisker.UI;

/// <summary>Shows the loading curtain for as long as anybody holds it.</summary>
internal sealed class UIHUDPreloaderController : UIController
{
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly ResourcesPathProvider _resourcesPathProvider = null!;
    [Inject] private readonly TemplateResourceManager _templateResourceManager = null!;

    private UIPreloaderComponent? _component;

    public void Open()
    {
        Runtime.Current.Drawing.Tidy();
        if (_component.Exists())
        {
            _component.Show();
            return;
        }

        var template = _templateResourceManager.GetTemplate(_resourcesPathProvider.GetPreloaderTemplate());
        // Show is not called on a new curtain, whose OnEnable already sets it opaque.
        _component = template.Instantiate<UIPreloaderComponent>();
    }

    public void Close() => _component?.Hide();

    protected override void OnInitialize()
    {
        // The preloader may have opened before this controller subscribes, so its present state is
        // read first.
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
