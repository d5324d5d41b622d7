/*
 * Forwards the three layout passes to virtual methods, of which a subclass overrides those it
 * needs. Enabling registers the rule and disabling removes it, so an override of either must call
 * the base method.
 */
namespace Starwhisker.Platform;

/// <summary>A layout rule that holds for its rectangle while it is enabled.</summary>
public abstract class LayoutComponent : Component, ILayoutRule
{
    private protected LayoutComponent() { }

    public RectTransform RectTransform => this.RequireRect();

    void ILayoutRule.Prepare() => Prepare();

    void ILayoutRule.Measure() => Measure();

    void ILayoutRule.Settle() => Settle();

    private protected virtual void Prepare() { }

    private protected virtual void Measure() { }

    private protected virtual void Settle() { }

    protected override void OnEnable()
    {
        this.RequireRect();
        Layout.Add(this);
    }

    protected override void OnDisable() => Layout.Remove(this);
}
