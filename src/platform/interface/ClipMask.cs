namespace Starwhisker.Platform;

/// <summary>Hides, from the eye and from the pointer, whatever lies below its object and outside its rectangle.</summary>
public sealed class ClipMask : DrawScope
{
    protected internal override void Apply(ref DrawState state)
    {
        if (Transform is RectTransform rect)
            state.ClipTo(rect.WorldRect);
    }

    protected override void OnCreate() => this.RequireRect();
}
