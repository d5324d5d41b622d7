using System.Collections;

namespace Starwhisker.UI;

/// <summary>Sets a boolean of an animator, or fires a trigger, as soon as the animator is ready for it.</summary>
public sealed class AnimatorBinder : ValueBinder<bool>
{
    [Authored] private Animator? _animator;
    [Authored] private string _variableName = "";
    [Authored] private bool _isBoolean;

    /// <summary>Fires the trigger on false instead of true; a boolean is never inverted.</summary>
    [Authored] private bool _isInverse;

    private RoutineHandle? _routine;

    private Animator Animator => Own(ref _animator);

    protected override void Show(bool value)
    {
        if (_isBoolean)
            Routine(WaitAnimatorInitialization(SetBool));
        else if (IsGetter())
            Routine(WaitAnimatorInitialization(SetTrigger));
    }

    protected override void OnDisable()
    {
        StopRoutine();
        base.OnDisable();
    }

    private bool IsGetter() => Value ^ _isInverse;

    private void SetBool() => Animator.SetBool(_variableName, Value);

    private void SetTrigger() => Animator.SetTrigger(_variableName);

    private void Routine(IEnumerator routine)
    {
        StopRoutine();
        _routine = StartRoutine(routine);
    }

    private void StopRoutine() => StopRoutine(_routine);

    private IEnumerator WaitAnimatorInitialization(Action action)
    {
        while (!Animator.IsInitialized)
            yield return null;

        action();
    }
}
