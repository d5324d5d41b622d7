namespace Starwhisker.UI;

/// <summary>Opens a window unless the last that it opened is still there.</summary>
/// <remarks>A window shields what is behind it only once it has loaded, and a double click may be quicker.</remarks>
internal sealed class SingleWindowOpener
{
    private UIWindowReference? _last;

    public void Open<T>(IUIWindowController windows, UIWindowData? data = null) where T : UIWindow
    {
        if (_last is not { Lifetime.IsTerminated: false })
            _last = windows.Open<T>(data);
    }
}
