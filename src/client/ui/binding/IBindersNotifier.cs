namespace Starwhisker.UI;

/// <summary>Something that tells the binders attached to it when its values change.</summary>
public interface IBindersNotifier
{
    void AttachBinder(ABinder binder);

    void DetachBinder(ABinder binder);

    /// <summary>While this is false, a binder that attaches waits for the next announcement.</summary>
    bool ReadyForBind { get; }
}
