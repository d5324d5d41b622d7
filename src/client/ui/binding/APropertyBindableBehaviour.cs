using System.Runtime.CompilerServices;

namespace Starwhisker.UI;

/// <summary>A view that holds plain properties, announces their changes by name, and leaves showing them to binders.</summary>
/// <example><code>[Bindable] public string Score { get; set => Set(ref field, value); } = "";</code></example>
public abstract class APropertyBindableBehaviour : Component, IBindersNotifier
{
    private readonly List<ABinder> _attachedBinders = [];
    private bool _readyForBind = true;

    public virtual bool ReadyForBind => _readyForBind;

    public virtual void AttachBinder(ABinder binder) => _attachedBinders.Add(binder);

    public virtual void DetachBinder(ABinder binder) => _attachedBinders.Remove(binder);

    public void RaisePropertyChanged([CallerMemberName] string propertyName = "")
    {
        // By index, because a bind may switch other binders on and off.
        for (var i = 0; i < _attachedBinders.Count; i++)
            _attachedBinders[i].RebindOnPropertyChanged(propertyName);
    }

    public void RebindAll() => RaisePropertyChanged(ABinder.EveryMember);

    public void MakeBindReady() => _readyForBind = true;

    public void MakeBindUnready() => _readyForBind = false;

    public void MakeBindReadyAndRebindAll()
    {
        MakeBindReady();
        RebindAll();
    }

    /// <summary>Stores the value of the calling property and announces it, whether or not it differs.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        RaisePropertyChanged(propertyName);
    }
}
