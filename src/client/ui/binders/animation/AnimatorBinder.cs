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

    protected override void Show(bool value)
    {
        if (!_isBoolean && value == _isInverse)
            return;

        StopRoutine(_routine);
        _routine = StartRoutine(SetOnceInitialized(Own(ref _animator)));
    }

    protected override void OnDisable()
    {
        StopRoutine(_routine);
        base.OnDisable();
    }

    private IEnumerator SetOnceInitialized(Animator animator)
    {
        while (!animator.IsInitialized)
            yield return null;

        if (_isBoolean)
            animator.SetBool(_variableName, Value);
        else
            animator.SetTrigger(_variableName);
    }
}
