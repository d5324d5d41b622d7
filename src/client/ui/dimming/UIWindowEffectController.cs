/*
 * Shows the shade while at least one open window is modal, checking again at each change of the
 * windows. The first Open starts loading the template, and the one shade made from it is then
 * shown and hidden as needed. Until it arrives, only the wanted state is recorded.
 */
namespace Starwhisker.UI;

/// <summary>Dims the game behind a modal window.</summary>
internal sealed class UIWindowEffectController : UIController
{
    [Inject] private readonly ITransformProvider _transformProvider = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly ResourcesPathProvider _resourcesPathProvider = null!;
    [Inject] private readonly TemplateResourceManager _templateResourceManager = null!;

    /// <summary>
    /// Not null once loading has begun, which keeps later calls to Open from loading a second
    /// shade.
    /// </summary>
    private Lifetime.Definition? _definition;
    private UIWindowEffectComponent? _component;
    private bool _opened;

    public void OnWindowControllerChange()
    {
        if (_windowController.Opened.Any(window => window.IsModal))
            Open();
        else
            Close();
    }

    public void Open()
    {
        _opened = true;
        _component?.Show();
        if (_definition is not null)
            return;

        _definition = Lifetime.DefineNested();
        var path = _resourcesPathProvider.GetWindowEffectTemplate();
        _templateResourceManager.GetTemplate(path).LoadAsync(_definition.Lifetime, template =>
        {
            if (template.Template is null)
            {
                Runtime.Current.Fail(template.Error?.Message ?? $"{path}: there is no such template.");
                return;
            }

            _component = template.Instantiate<UIWindowEffectComponent>(_transformProvider.WindowEffect);
            // The wish may have changed during loading: after Open and then Close, the shade
            // arrives hidden.
            if (_opened)
                _component.Show();
            else
                _component.Hide();
        });
    }

    public void Close()
    {
        _opened = false;
        _component?.Hide();
    }

    protected override void OnInitialize() => _windowController.SubscribeOnChanged(Lifetime, OnWindowControllerChange);
}
