using System.Collections;

namespace Starwhisker.Screens;

/// <summary>The mascot on the map, who travels by vanishing from one spot and appearing on another.</summary>
public sealed class UILocationCharacterComponent : Component
{
    private const string Idle = "idle";
    private const string Disappear = "idle_disappear";
    private const string Appear = "idle_appear";
    private const float Overlap = 0.03f;
    private const float SameSpot = 0.001f;

    private SkeletonPlayer _skeleton = null!;
    private bool _isCharacterBusy;

    /// <summary>Where the mascot stands, or is about to.</summary>
    public Vector2 CurrentPosition { get; private set; }

    public void MoveCharacter(Vector2 position)
    {
        CurrentPosition = position;
        if (_isCharacterBusy)
            return;

        _isCharacterBusy = true;
        _skeleton.SetAnimation(0, Disappear, loop: false);
        StartRoutine(WaitForExecute(StartMoving, _skeleton.DurationOf(Disappear) - Overlap));
    }

    public void StartMoving()
    {
        _skeleton.SetAnimation(0, Appear, loop: false);
        StartRoutine(WaitForExecute(SetDefaultAnim, _skeleton.DurationOf(Appear)));
        Transform.Position = CurrentPosition;
    }

    public void SetDefaultAnim()
    {
        _skeleton.SetAnimation(0, Idle, loop: true);
        _isCharacterBusy = false;

        // A spot that was chosen while the mascot was already appearing is still to be reached.
        if (Vector2.Distance(Transform.Position, CurrentPosition) > SameSpot)
            MoveCharacter(CurrentPosition);
    }

    protected override void OnCreate() => _skeleton = SceneObject.GetComponentInChildren<SkeletonPlayer>()!;

    private static IEnumerator WaitForExecute(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
