namespace Starwhisker.Platform;

/// <summary>Fades everything on and below its object, locks its controls, or lets the pointer through it.</summary>
public sealed class CanvasGroup : DrawScope
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool CatchesPointer = true;

    /// <summary>Whether every enabled group on and above an object passes a test.</summary>
    internal static bool All(Transform? from, Func<CanvasGroup, bool> test)
    {
        for (; from is not null; from = from.Parent)
        {
            if (from.GetComponent<CanvasGroup>() is { Enabled: true } group && !test(group))
                return false;
        }

        return true;
    }

    protected internal override void Apply(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);
}
