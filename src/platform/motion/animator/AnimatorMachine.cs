namespace Starwhisker.Platform;

/// <summary>Clips and transitions in a file of their own, for several animators to share.</summary>
public sealed class AnimatorMachine : DataAsset
{
    public AnimationClip[] Clips = [];
    public AnimatorTransition[] Transitions = [];
}
