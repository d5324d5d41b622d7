namespace Starwhisker.UI;

/// <summary>Dims the game behind a modal window.</summary>
internal sealed class UIWindowEffectController : UIController
{
    [Inject] private readonly ITransformProvider _layers = null!;
    [Inject] private readonly IUIWindowController _windows = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly TemplateResourceManager _templates = null!;

    private Lifetime.Definition? _definition;
    private UIWindowEffectComponent? _component;
    private bool _opened;

    public void OnWindowControllerChange()
    {
        if (_windows.Opened.Any(window => window.IsModal))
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
        _templates.GetTemplate(_paths.GetWindowEffectTemplate()).LoadAsync(_definition.Lifetime, template =>
        {
            _component = template.Instantiate<UIWindowEffectComponent>(_layers.WindowEffect);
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

    protected override void OnInitialize() => _windows.SubscribeOnChanged(Lifetime, OnWindowControllerChange);
}
