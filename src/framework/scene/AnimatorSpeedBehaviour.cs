/*
 * Compares Speed with the value last passed on in each update, and writes it to the living
 * animators only when the two differ.
 */
namespace Starwhisker.Framework;

/// <summary>Passes each change of one playback speed on to several animators.</summary>
public sealed class AnimatorSpeedBehaviour : Component
{
    public Animator?[]? Animators;
    public float Speed = 1;

    private float _lastSpeed;

    protected override void OnUpdate()
    {
        var hasChanged = Math.Abs(_lastSpeed - Speed) > float.Epsilon;
        // Without an array _lastSpeed stays as it is, so a change waits until one is assigned.
        if (Animators is null || !hasChanged)
            return;

        _lastSpeed = Speed;
        foreach (var animator in Animators)
        {
            if (animator.Exists())
                animator.Speed = Speed;
        }
    }
}
