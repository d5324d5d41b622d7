namespace Starwhisker.Play;

/// <summary>Fits something to a camera's view, and again whenever that changes its size.</summary>
public abstract class ViewFitComponent : Component
{
    [Authored] private readonly Camera _camera = null!;

    private Vector2 _view;

    protected abstract void Fit(Vector2 view);

    protected void Fit() => Fit(_view = _camera.View.Size);

    protected override void OnCreate() => Fit();

    protected override void OnUpdate()
    {
        if (_camera.View.Size != _view)
            Fit();
    }
}
