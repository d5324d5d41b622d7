/*
 * Hands itself to the debug factory with the view's container and templates, and offers its marked
 * methods as operations. They all go through CloseAndRun, which closes the window and then runs
 * the operation on the level's debug proxy.
 */
namespace Starwhisker.Screens;

/// <summary>The debug operations of the running level, a button for each.</summary>
public sealed class UIPlayDebugWindow : UIWindow<UIPlayDebugWindowComponent, UIWindowData>
{
    [Inject] private readonly LevelController _levelController = null!;

    [DebugMenuItem]
    public void LevelComplete() => CloseAndRun(debug => debug.LevelComplete());

    [DebugMenuItem]
    public void SwapEnd() => CloseAndRun(debug => debug.SwapEnd());

    [DebugMenuItem]
    public void AddSwaps() => CloseAndRun(debug => debug.AddSwaps());

    [DebugMenuItem]
    public void WriteLogs() => CloseAndRun(debug => debug.WriteLogs());

    [DebugMenuItem]
    public void Backward() => CloseAndRun(debug => debug.Backward());

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        var skin = new UIDebugSkin { ButtonTemplate = Component.ButtonTemplate, ToggleTemplate = Component.ToggleTemplate };
        UIDebugFactory.Build(this, Component.Container, skin);
    }

    /// <summary>
    /// The proxy is read only when ExecuteOnReady delivers the level, so an operation must work on
    /// the proxy it is given.
    /// </summary>
    private void CloseAndRun(Action<LevelDebugProxy> operation)
    {
        Close();
        _levelController.ExecuteOnReady(Lifetime, level => operation(level.DebugProxy));
    }
}
