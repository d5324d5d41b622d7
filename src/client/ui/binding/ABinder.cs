namespace Starwhisker.UI;

/// <summary>A component that drives a scene element from one member of a view, which its template names.</summary>
/// <remarks>A binder resolves the member once, by calling <c>Init</c> from <see cref="Component.OnCreate"/>.</remarks>
public abstract partial class ABinder : Component
{
    /// <summary>The name whose announcement rebinds every binder of a view.</summary>
    public const string EveryMember = "*";

    [Authored] private Component? _target;
    [Authored] private string _memberName = "";
    [Authored] private string _params = "";

    /// <summary>Where the template names none, it is the nearest view on this object or above it.</summary>
    public Component? Target => _target ??= SceneObject.GetComponentInParent<IBindersNotifier>() as Component;

    public string MemberName => _memberName;

    /// <summary>Rebinds the binders of an object.</summary>
    public static void Bind(SceneObject sceneObject)
    {
        foreach (var binder in sceneObject.Components.OfType<ABinder>().ToList())
            binder.Rebind();
    }

    /// <summary>Rebinds the binders of an object and of the active objects below it.</summary>
    public static void BindBroadcast(SceneObject sceneObject)
    {
        foreach (var item in sceneObject.Branch(includeInactive: false).ToList())
            Bind(item);
    }

    /// <summary>Binds, and logs a failure instead of throwing it.</summary>
    public void SafeBind(bool init)
    {
        try
        {
            Bind(init);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public void Rebind() => SafeBind(init: false);

    public void RebindOnPropertyChanged(string prop)
    {
        if (prop == EveryMember || prop == _memberName)
            Rebind();
    }

    public override string ToString() =>
        _target is null ? Describe(this) : $"{Describe(this)} On {Describe(_target)}.{_memberName}";

    /// <summary>Pulls the member's value and shows it.</summary>
    /// <param name="init">True for the bind that follows the binder's being enabled.</param>
    protected abstract void Bind(bool init);

    protected override void OnEnable()
    {
        var notifier = _target as IBindersNotifier;
        notifier?.AttachBinder(this);
        if (notifier is not { ReadyForBind: false })
            SafeBind(init: true);
    }

    // A component is disabled before it is destroyed, so this covers both.
    protected override void OnDisable() => (_target as IBindersNotifier)?.DetachBinder(this);

    private static string Describe(Component component) => $"{component.SceneObject.Name}->{component.GetType().Name}";

    /// <summary>The way in for code that is neither a binder nor a view.</summary>
    public static class Internal
    {
        public static void RebindOn(ABinder binder, string propertyName) => binder.RebindOnPropertyChanged(propertyName);
    }
}
