namespace Starwhisker.UI;

/// <summary>A binder that switches objects on and off by a flag, and can start them all switched off.</summary>
public abstract class ActivityBinder : ValueBinder<bool>
{
    [Authored] private bool _disableObjectsOnAwake;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_disableObjectsOnAwake)
            Activate(whenTrue: false, whenFalse: false);
    }

    protected sealed override void Show(bool value) => Activate(value, !value);

    /// <summary>Sets the activity of the objects that stand for true, and of those that stand for false.</summary>
    protected abstract void Activate(bool whenTrue, bool whenFalse);
}
