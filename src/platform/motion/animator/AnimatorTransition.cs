namespace Starwhisker.Platform;

/// <summary>A way from one clip of an <see cref="Animator"/> to another; the first that is open is taken.</summary>
public sealed class AnimatorTransition
{
    /// <summary>Unset, it leads from every other clip.</summary>
    public string? From;

    public string To = "";

    /// <summary>Unset, it is taken when the clip ends.</summary>
    public AnimatorCondition? When;

    /// <summary>Lets the clip end first, even though there is a condition.</summary>
    public bool AtEnd;

    /// <summary>The seconds over which the new clip takes over from the values that it finds.</summary>
    public float Blend;

    internal bool IsOpen(string clip, bool hasEnded, AnimatorParameters parameters) =>
        (From is null ? To != clip : From == clip)
        && (hasEnded || (When is not null && !AtEnd))
        && When?.Holds(parameters) != false;
}
