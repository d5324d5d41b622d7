using System.Collections;

namespace Starwhisker.Platform;

/// <summary>A piece of behaviour or data on a scene object.</summary>
/// <remarks>
/// The callbacks come in this order. <see cref="OnCreate"/>: once, when the object is first active in the scene, with
/// every authored field set. <see cref="OnEnable"/>: right after it, and whenever the component runs again.
/// <see cref="OnStart"/>: once, before the first frame callback. Each frame: <see cref="OnFixedStep"/> as often as is
/// due, <see cref="OnUpdate"/>, the routines, <see cref="OnLateUpdate"/>. Then <see cref="OnDisable"/>, and last
/// <see cref="OnDestroy"/> if the component was ever created. Within an activated branch parents come before their
/// children, and the components of an object in their order. A callback that throws is logged and the frame goes on.
/// </remarks>
public abstract class Component : SceneEntity
{
    private bool _enabled = true;
    private bool _created;
    private Callback _wanted;
    private Callback _listed;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs a routine up to its first yield now, and then on until it ends or the object is switched off.</summary>
    /// <remarks>A routine yields null to wait a frame, a <see cref="Wait"/>, or another routine to run that first.</remarks>
    public RoutineHandle StartRoutine(IEnumerator routine) => Scene.Current.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines() => Scene.Current.Routines.StopAll(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Makes the calls that are due after the object's activity or the component's own flag has changed.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed)
            return;

        if (!_created && SceneObject.ActiveInHierarchy)
        {
            _created = true;
            _wanted = FrameCallbacks.Of(GetType());
            Call(Callback.Create);
        }

        var runs = _enabled && SceneObject.ActiveInHierarchy;
        if (runs == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = runs;
        if (runs)
        {
            Scene.Current.Enlist(this, _wanted & ~_listed);
            _listed |= _wanted;
        }

        Call(runs ? Callback.Enable : Callback.Disable);
    }

    internal void Unlist(Callback callback) => _listed &= ~callback;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: StartOnce(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained or Callback.FocusLost: OnFocus(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnPause(callback == Callback.Paused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = true;
        if (_created)
            Call(Callback.Destroy);

        if (!SceneObject.IsDestroyed)
            SceneObject.Remove(this);
    }

    private void StartOnce()
    {
        _wanted &= ~Callback.Start;
        OnStart();
    }
}
