namespace Starwhisker.UI;

/// <summary>Rebinds the binders on its object at a steady interval of game time.</summary>
public sealed class PeriodicRebinder : Component
{
    [Authored] private float _periodSeconds;

    private ABinder[] _binders = [];
    private double _timer;

    protected override void OnCreate() => _binders = [.. SceneObject.Components.OfType<ABinder>()];

    protected override void OnEnable() => _timer = Time.Elapsed;

    protected override void OnUpdate()
    {
        if (Time.Elapsed - _timer < _periodSeconds)
            return;

        _timer += _periodSeconds;
        foreach (var binder in _binders)
            binder.Rebind();
    }
}
