namespace Starwhisker.UI;

/// <summary>Watches a number that its view does not announce, and rebinds another binder whenever it changes.</summary>
public sealed class Int32BinderRebindBinder : ValueBinder<int>
{
    [Authored] private ABinder? _binder;

    private int _data;

    protected override void OnUpdate() => Rebind();

    protected override void Show(int value)
    {
        if (value == _data)
            return;

        _data = value;
        _binder?.Rebind();
    }
}
